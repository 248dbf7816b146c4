/*
 * Offers a refill of the current machine and carries out the one the player picks. Opening the
 * popup redraws the price, the buttons and the eggs. Each of the three ways to pay ends in
 * ResetMachine, which hands the work to the countdown's controller if there is one. That
 * controller raises ResetStarted, which closes the popup, and later calls back to lower
 * isReseting. While that flag is up, a new free, paid or video refill can't be begun from here.
 */
using System.Globalization;

namespace Quorvin.Collection;

/// <summary>Refills the machine ahead of its countdown: once for free, for a price, or for a video.</summary>
public sealed class PopupResetMachineController : PopupBaseController, INamedPopup
{
    public required SceneObject currencyImage;
    public required Label currencyAmount;
    public required Label currencyName;
    public required Label currencyButtonAmount;
    public required SceneObject freeButton;
    public required SceneObject freeContentContainer;
    public required SceneObject nonFreeContentContainer;
    public required SceneObject nonFreeButton;
    public required SceneObject buyWithAdButton;
    public required SceneObject cooldownBuyWithAdButton;

    /// <summary>The holders of the machine's eggs that the popup shows, one for each rarity in its order.</summary>
    public required SceneObject[] eggsByRarity;
    public ResetMachineTimerController? resetMachineTimerController;
    public NotEnoughCoinsTextTinting? notEnoughTextTinting;

    private string? eggsShownFor;

    public static string PopupName => "PopupResetMachine";

    /// <summary>From a free or paid refill until the countdown's message ends.</summary>
    public bool isReseting
    {
        get;
        private set
        {
            field = value;
            if (!value)
            {
                // The refill may have used up the free one and changed which price applies.
                RefreshResettingContents();
            }
        }
    }

    private static PlayerManager Player => PlayerManager.Instance;

    private static Machine machine => Machine.Require(Player.GetCurrentMachine());

    /// <summary>
    /// A machine with even one item left costs resetPrice; with none, emptyResetPrice.
    /// </summary>
    private static int Price => ItemsHelper.GetItems().Count > 0 ? machine.resetPrice : machine.emptyResetPrice;

    public override void ToggleVisibility()
    {
        if (visible)
        {
            resetMachineTimerController?.ShowHideTutorialArrow(false);
            base.ToggleVisibility();
            return;
        }

        RefreshResettingContents();
        ShowEggs();
        base.ToggleVisibility();
        // This has to follow the refresh, which turns the cooldown button off and may turn the
        // video button on.
        if (Player.GetFreeResetsAmount() <= 0 && Player.GetAdMachineCooldown(machine.id) > Clock.Now)
        {
            buyWithAdButton.Active = false;
            cooldownBuyWithAdButton.Active = true;
            cooldownBuyWithAdButton.Require<PayWithAdCooldownController>().Init(machine);
        }
    }

    public override void Close()
    {
        // ToggleVisibility on a hidden popup would open it, and Close can come twice for one
        // refill: from ResetStarted, then from the method that began it.
        if (visible)
        {
            ToggleVisibility();
        }
    }

    public void ResetMachineForFree()
    {
        if (!isReseting)
        {
            isReseting = true;
            Player.SetFreeResetRedeemed(true);
            ResetMachine();
            Close();
        }
    }

    public void ChargeGemsAndResetTheMachine()
    {
        if (isReseting)
        {
            return;
        }

        // Read once, so that the sum checked, charged and reported is the same even though the
        // refill changes the item count.
        var price = Price;
        if (!Player.HasEnoughCurrency(machine.resetCurrency, price))
        {
            Util.OpenStore();
            return;
        }

        isReseting = true;
        Player.ChargeCurrency(machine.resetCurrency, price);
        AnalyticsManager.Instance.MachineResetedWithGems(price);
        ResetMachine();
        Close();
    }

    public void ResetMachineViewingAd()
    {
        if (!isReseting)
        {
            RewardedVideo.Watch(() => ResetMachineWithAdCallback(true));
        }
    }

    public void ResetMachineWithAdCallback(bool success)
    {
        if (success)
        {
            AnalyticsManager.Instance.MachineResetedWithAd();
            // Kept as a moment, not a length: with an adCooldown of 300, a video at 12:00:00 puts
            // off the next until 12:05:00. ToggleVisibility compares it with the clock.
            Player.SetAdMachineCooldown(machine.id, Clock.Now.PlusSeconds(machine.adCooldown));
            ResetMachine();
            Close();
        }
    }

    /// <summary>
    /// The callers settle the payment first; this does the refill and counts it for the daily task.
    /// A refill that the countdown starts itself doesn't pass through here.
    /// </summary>
    public void ResetMachine()
    {
        if (resetMachineTimerController is { } timer)
        {
            timer.ResetMachine(() => isReseting = false);
        }
        else
        {
            // With no countdown there is no message to wait for, so the flag falls at once.
            Contexts.sharedInstance.game.CreateEntity().IsResetContent(true);
            Player.AddMachineResets(savePlayerImmediately: true);
            isReseting = false;
        }

        Player.IncreaseDailyTaskWithType(TaskTypes.ResetMachine, 1);
    }

    public void RefreshResettingContents()
    {
        var isFree = Player.GetFreeResetsAmount() > 0;
        DisplayFreeElements(isFree);
        if (isFree)
        {
            return;
        }

        var (price, currency) = (Price, Util.CurrencyWithId(machine.resetCurrency));
        notEnoughTextTinting?.currencyToCheck = currency;
        notEnoughTextTinting?.requiredCoins = price;
        AssetHelper.ShowOnly(machine.resetCurrencyPrefab, currencyImage);
        currencyAmount.Text = currencyButtonAmount.Text = price.ToString(CultureInfo.InvariantCulture);
        // The premium currency, or one without a record, is named from the dictionary instead of
        // by a text key.
        if (currency != Currencies.PREMIUM && Currency.GetCurrency(currency) is { } named)
        {
            currencyName.Localize(new TextKey(named.titleKey));
        }
        else
        {
            currencyName.ShowUnlocalized(CurrenciesDicticionary.dict[machine.resetCurrency]);
        }
    }

    public void DisplayFreeElements(bool show)
    {
        freeContentContainer.Active = freeButton.Active = show;
        nonFreeContentContainer.Active = nonFreeButton.Active = !show;
        buyWithAdButton.Active = !show && Utils.CheckForInternetConnection();
        cooldownBuyWithAdButton.Active = false;
    }

    /// <summary>Puts the eggs of the current machine in the heap that a refill brings.</summary>
    public void ShowEggs()
    {
        if (eggsShownFor == machine.id)
        {
            return;
        }

        eggsShownFor = machine.id;
        var eggs = ContentData.GetContentForMachineByType(machine.id, "EGG").Select(row => Egg.GetEgg(row.entityId)).ToList();
        for (var rarity = 0; rarity < eggsByRarity.Length; rarity++)
        {
            var holder = eggsByRarity[rarity];
            // The index is the rarity's value in the enum: holder 0 gets the first egg whose
            // rarity is the name of value 0, and is switched off if there is none.
            var egg = eggs.Find(egg => egg.rarity == ((Rarities)rarity).ToString());
            holder.Active = egg is not null;
            if (egg is not null)
            {
                AssetHelper.ShowOnly(egg.assetPath, holder);
            }
        }
    }

    // Left open over a refill by the countdown, it would show an empty machine's price and charge a full one's.
    protected override void OnCreate() => resetMachineTimerController?.ResetStarted += Close;
}
