/*
 * Runs the gacha's page: it offers a spin for gems, tickets or a video, plays the door animation
 * and gives a reward under the configured key. Each button's method checks CanSpin, and the Spin
 * routine does the rest; only a video whose result comes when no spin can start gives its prize
 * directly. OnReady loads the key and the prices and then sets init, before which no spin is
 * possible. While isSpinning is set the buttons are disabled, and the hat selector neither turns
 * its page nor hides.
 */
namespace Quorvin.Collection;

/// <summary>The machine that gives a hat which the player lacks, for gems, for tickets or for a video.</summary>
public sealed class HatGachaController : GatedComponent
{
    public required Button GemButton;
    public required Button TicketButton;
    public required Button AdsButton;
    public required SceneObject GotEmAllGO;
    public required Label priceInGems;
    public required Label priceInTickets;

    /// <summary>Where else the ticket price shows, as while the tickets do not pay for a spin.</summary>
    public Label[] otherTicketPriceTexts = [];

    public required Label youHaveTickets;
    public required NotEnoughCoinsTextTinting notEnoughCurrencyTinter;
    public required Animator gachaDoorAnimator;
    public required Animator glowAnimator;

    private string reward = "";
    private int gemPrice;
    private bool init;
    private bool isSoldOut;

    public bool isSpinning { get; private set; }

    private static PlayerManager Player => PlayerManager.Instance;

    private bool CanSpin => init && !isSpinning && !isSoldOut;

    public void Init()
    {
        // An enable that comes before OnReady does nothing here; OnReady calls Init itself once
        // the reward key and the prices are loaded.
        if (init)
        {
            CheckRewards();
            OfferVideo();
        }
    }

    public void CheckRewards()
    {
        isSoldOut = GotEmAllGO.Active = RewardManager.Instance.GetUniqueRewardsByKey(reward).Count == 0;
        if (isSoldOut)
        {
            GemButton.Object.Active = TicketButton.Object.Active = AdsButton.Object.Active = false;
        }

        RefreshButtons();
        PopupManager.Find<PopupHatSelectorController>()?.ShowPageIndicators();
    }

    public void SpinForAHatWithGems()
    {
        if (!CanSpin)
        {
            return;
        }

        if (Player.GetPremiumCurrency() < gemPrice)
        {
            Util.OpenStore();
        }
        else
        {
            // The gems have only been counted so far. ChargeGems takes them when the animation has
            // ended, so a gem spin that OnDisable cuts short costs nothing.
            StartRoutine(Spin(isPaid: false));
        }
    }

    public void SpinForAHatWithTickets()
    {
        // CanSpin is tested first, so that no tickets are taken while a spin runs or when no hat
        // is left.
        if (CanSpin && Player.SpendInGameCurrency(Tickets.Currency, Tickets.PriceOfSpin))
        {
            StartRoutine(Spin(isPaid: true));
        }
    }

    public void WatchAdsGetHat()
    {
        if (CanSpin)
        {
            RewardedVideo.Watch(PayVideo);
        }
    }

    protected override void OnReady()
    {
        reward = Config.GetText("hat_gacha_spin_reward_name");
        gemPrice = Config.GetInt("hat_gacha_spin_amount_gems");
        priceInGems.ShowNumber(gemPrice);
        Array.ForEach([priceInTickets, .. otherTicketPriceTexts], price => price.ShowNumber(Tickets.PriceOfSpin));
        notEnoughCurrencyTinter.currencyToCheck = Currencies.GEM;
        notEnoughCurrencyTinter.requiredCoins = gemPrice;
        ShowTickets();
        WhenDestroyed(Tickets.Follow(ShowTickets));
        init = true;
        Init();
    }

    protected override void OnEnable() => Init();

    protected override void OnDisable()
    {
        // Stopping the routine skips the end of Spin, so its clean-up is done here. A flag left
        // set would keep CanSpin false and the selector locked. The next Init refreshes the
        // buttons.
        if (isSpinning)
        {
            StopAllRoutines();
            StopAnimators();
            isSpinning = false;
        }
    }

    // What the player owns, apart from the price: "7/5" would read as a count that has run past its end.
    private void ShowTickets() => youHaveTickets.Localize(TextKeys.hats_gacha_tickets_owned, Tickets.Owned);

    /// <summary>
    /// The video is for players who cannot pay in gems: at a price of 50 it is offered with 49 gems
    /// and withdrawn with 50.
    /// </summary>
    private void OfferVideo() => AdsButton.Object.Active = Player.GetPremiumCurrency() < gemPrice;

    private void RefreshButtons() => GemButton.Interactable = TicketButton.Interactable = AdsButton.Interactable = !isSpinning && !isSoldOut;

    // The result may come after the player has left the page.
    private void PayVideo()
    {
        // If the page has been left or another spin has begun, the video still earns its prize,
        // without the animation, and shown only if this component is alive.
        if (IsRunning && !isSpinning)
        {
            StartRoutine(Spin(isPaid: true));
        }
        else
        {
            GivePrize(display: IsAlive);
        }
    }

    private IEnumerator<Wait> Spin(bool isPaid)
    {
        // Tickets and videos pay before the spin, and gems after it. The prize is saved together with its price.
        var showPrize = isPaid ? RewardManager.Instance.GrantNowShowLater(() => GivePrize(display: true)) : null;
        isSpinning = true;
        RefreshButtons();
        gachaDoorAnimator.Enabled = glowAnimator.Enabled = true;
        gachaDoorAnimator.Play("openingdoor");
        glowAnimator.Play("dooropen");
        Sfx.Play(Sounds.GachaRoll);
        Sfx.Play(Sounds.HatGachaFanfare);
        yield return Wait.Until(() => !Util.IsAnimatorPlaying(gachaDoorAnimator) && !Util.IsAnimatorPlaying(glowAnimator));

        StopAnimators();
        yield return Wait.Frame;

        // Cleared before CheckRewards, whose RefreshButtons would otherwise leave the buttons
        // disabled after the spin.
        isSpinning = false;
        if (showPrize is not null)
        {
            showPrize();
        }
        else if (ChargeGems())
        {
            GivePrize(display: true);
        }

        CheckRewards();
        if (!isSoldOut)
        {
            OfferVideo();
        }
    }

    private bool ChargeGems()
    {
        // The balance may have changed since it was checked before the animation. If the gems no
        // longer suffice, no prize is given.
        if (!Player.SpendGems(gemPrice))
        {
            return false;
        }

        AnalyticsManager.Instance.HatGachaPurchased(gemPrice);
        return true;
    }

    private void GivePrize(bool display) => RewardManager.InstanceOrNull?.RewardPlayerUniqueReward(reward, 1, display);

    private void StopAnimators()
    {
        AnimatorHelper.RewindAndStop(gachaDoorAnimator);
        AnimatorHelper.RewindAndStop(glowAnimator);
    }
}
