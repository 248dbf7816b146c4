namespace Quorvin.Collection;

/// <summary>Shows a hatching egg with its boosts, and opens it at once for coins.</summary>
public sealed class PopupSpeedUpEggHatchingController : PopupBaseController, INamedPopup
{
    public required Label description;
    public required Label priceText;
    public required SceneObject eggTransform;
    public required SceneObject payWithCoinsButton;
    public required NotEnoughCoinsTextTinting coinCostTextTinter;
    public required SceneObject tutorialArrowContent;
    public required SceneObject BoostButtons;
    public required SceneObject speedArrow;
    public required SceneObject doubleArrow;
    public required SceneObject guaranteedArrow;

    private ItemController? itemController;

    public static string PopupName => "PopupSpeedUpEggHatching";

    public static PopupSpeedUpEggHatchingController? InScene => PopupManager.Find<PopupSpeedUpEggHatchingController>();

    /// <summary>The slot of the egg on display.</summary>
    public SlotButtonController? sbc { get; private set; }

    private static PlayerManager Player => PlayerManager.Instance;

    public void Show(ItemController itemController, SlotButtonController sbc)
    {
        Present(itemController, sbc);
        description.Localize(new TextKey(itemController.eggDefinition.eggDescription));
        ShowPrice();
        tutorialArrowContent.Active = !Player.IsTutorialDone();
        speedArrow.Active = TakeArrow(BoostController.BoostCurrencies.boost_speedup);
        doubleArrow.Active = TakeArrow(BoostController.BoostCurrencies.boost_doublereward);
        guaranteedArrow.Active = TakeArrow(BoostController.BoostCurrencies.boost_guaranteedtoy);
        InstantiateEgg();
    }

    /// <summary>Opens it for a slot without an egg, with nothing to pay for.</summary>
    public void Show(SlotButtonController sbc) => Present(null, sbc);

    public int GetCoinCost() => itemController?.GetCoinCost() ?? 0;

    public void Applyboost(Boost boost)
    {
        if (itemController is not null)
        {
            itemController.ApplyBoost(boost);
            ShowPrice();
            Clean();
            InstantiateEgg();
        }
    }

    public void OnOpenWithCoinsTap()
    {
        if (itemController is not { IsAlive: true } item)
        {
            return;
        }

        if (!Player.SpendCoins(ShowPrice()))
        {
            Util.OpenStore();
            return;
        }

        TutorialHelper.AdvanceAt(TutorialStep.SecondEgg, "TUTORIAL_SECOND_EGG_HATCH");
        item.ForceReadyToOpenEgg();
        Player.SavePlayer();
        ClosePopup();
    }

    /// <summary>Does nothing: no video hurries an egg.</summary>
    public void OnWatchAdTap()
    {
    }

    public override void Close() => ClosePopup();

    public void ClosePopup()
    {
        // The copy's countdown may also end while the popup is shrinking.
        if (visible)
        {
            WithdrawBoostOffer();
            HidePopup();
        }
    }

    public void CheckBoostButtons()
    {
        BoostButtons.Active = itemController is not null && Player.IsTutorialDone();
        if (itemController is null || sbc is null)
        {
            return;
        }

        foreach (var button in BoostButtons.GetAllInChildren<BoostController>(includeInactive: true))
        {
            button.SetEggInstance(itemController.eggInstance);
            button.ButtonActive(Player.IsboostApplied(sbc, button.boostName.ToString()));
        }
    }

    public void InstantiateEgg()
    {
        if (itemController is not null && sbc is not null)
        {
            var copy = EggManager.ItemPrefab.Instantiate(eggTransform).Require<ItemController>();
            copy.timerBehaviour.OnTimerReachedZero += ClosePopup;
            copy.InitWithLivingInstance(itemController.eggInstance);
            copy.ApplyBoostAnimations(sbc.slotIndex);
        }
    }

    public void Clean() => eggTransform.DestroyChildren();

    public void ToggleElementsInPopup(bool active) => payWithCoinsButton.Active = active;

    // The price falls as the egg hatches. Left as it was at the opening, it would ask more than a tap charges,
    // and tint red what the player can afford.
    protected override void OnUpdate()
    {
        if (visible && itemController is { IsAlive: true } && GetCoinCost() != coinCostTextTinter.requiredCoins)
        {
            ShowPrice();
        }
    }

    /// <summary>Whether tokens of this kind have come since the last opening.</summary>
    private static bool TakeArrow(BoostController.BoostCurrencies token)
    {
        var key = PlayerManager.BoostArrowKey + token;
        var isDue = Preferences.GetInt(key) == 1;
        if (isDue)
        {
            Preferences.Delete(key);
        }

        return isDue;
    }

    // An offer left open would sell its boost for an egg that has hatched, or for another egg.
    private static void WithdrawBoostOffer()
    {
        if (PopupBoostSystemController.InScene is { visible: true } offer)
        {
            offer.Close();
        }
    }

    private void Present(ItemController? item, SlotButtonController slot)
    {
        WithdrawBoostOffer();
        Clean();
        (itemController, sbc) = (item, slot);
        CheckBoostButtons();
        Open();
        ToggleElementsInPopup(item is not null);
    }

    /// <summary>Shows the price that a tap would charge now, and answers it.</summary>
    private int ShowPrice()
    {
        var price = GetCoinCost();
        coinCostTextTinter.requiredCoins = price;
        priceText.ShowNumber(price);
        return price;
    }
}
