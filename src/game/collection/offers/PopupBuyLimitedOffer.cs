/*
 * Gives the starter pack for watched videos while its offer runs. Init shows the progress and
 * starts the countdown, or calls TimesUp if there is no offer; it runs once on start and again
 * from ToggleVisibility before the popup shows. BuyOffer counts each finished video, and when
 * OnReward reports the pack as earned, GetReward hands it over and ends the offer on screen
 * through TimesUp.
 */
namespace Quorvin.Collection;

/// <summary>The starter pack, which three videos buy for as long as its countdown runs.</summary>
public sealed class PopupBuyLimitedOffer : PopupBaseController, INamedPopup
{
    private const string Product = VarrowRewardManager.StarterPack;

    public required Label price;
    public required TimerBehaviour timerBehaviour;
    public required SceneObject limitedOfferButton;
    public required SceneObject buyButton;
    public SceneObject? timerText;
    public SceneObject? timerEnded;
    public required RotateAnimationBehaviour livingClock;

    public static string PopupName => "PopupStarterPack";

    /// <summary>The rows of the pack's reward, each with the amount that its tile shows: coins and gems by what they are worth, the rest by their number.</summary>
    public static List<(Reward Row, int Amount)> Contents() =>
        [.. Reward.GetRewardsById(DAO.Content.Store.IAP.First(item => item.id == Product).givenType).Select(row => (row, AmountOf(row)))];

    public override void ToggleVisibility()
    {
        if (!visible)
        {
            Init();
        }

        base.ToggleVisibility();
    }

    public void Init()
    {
        GetWatchAdsNumber(Product);
        // Removed before the offer is looked up, so that repeated calls leave a single handler,
        // and an offer that has ended leaves none.
        timerBehaviour.OnTimerReachedZero -= TimesUp;
        if (PlayerManager.Instance.CalculateTimeLimitedOffer() is { } end)
        {
            EnableTimedElements(true);
            timerBehaviour.OnTimerReachedZero += TimesUp;
            timerBehaviour.StartCountdownWithoutFillingBar(end);
        }
        else
        {
            TimesUp();
        }
    }

    public void GetWatchAdsNumber(string itemId)
    {
        Log.Info(itemId);
        price.Text = VarrowRewardManager.Progress(itemId);
    }

    public void EnableTimedElements(bool show)
    {
        timerText?.Active = show;
        timerEnded?.Active = !show;
        limitedOfferButton.Active = buyButton.Active = show;
        if (show)
        {
            livingClock.StartRotation();
        }
        else
        {
            livingClock.StopRotation();
        }
    }

    public void TimesUp()
    {
        // Toggling a hidden popup would open it. It would also call Init, which without an offer
        // comes back here, so this check keeps the two from calling each other without end.
        if (visible)
        {
            ToggleVisibility();
        }

        EnableTimedElements(false);
    }

    public void BuyOffer() => RewardedVideo.Watch(() =>
    {
        // The video is counted before OnReward is asked about the pack, and the progress text is
        // refreshed whether or not the pack was earned.
        VarrowRewardManager.CountVideo(Product);
        if (VarrowRewardManager.OnReward(Product))
        {
            GetReward();
        }

        GetWatchAdsNumber(Product);
    });

    public void GetReward()
    {
        Preferences.SetInt(PopupGetCoinController.GotCoin, 1);
        PlayerManager.Instance.GiveStoreItemToPlayer(Product);

        // The countdown may have closed it during the last video.
        TimesUp();
        NotificationButtonManager.Instance.RemoveNotify(NotificationButtonManager.NotifyButtons.STARTER_PACK_OFFER);
    }

    protected override void OnStart() => After(GatedComponent.Gate, Init);

    /// <summary>
    /// An item found among the coins or gems counts by its content: two packs of 500 coins show
    /// 1000. Any other item counts as 1, so a quantity of 3 shows 3.
    /// </summary>
    private static int AmountOf(Reward row) =>
        row.quantity * (CoinManager.Instance.GetOneById(row.itemId)?.coinsAmount ?? GemManagar.Instance.GetOneById(row.itemId)?.gemsAmount ?? 1);
}
