namespace Quorvin.Collection;

/// <summary>One hatching slot: locked, empty or holding an egg.</summary>
public sealed class SlotButtonController : Component, ISlotButton
{
    public required SceneObject unlockGroup;
    public required SceneObject unlockAnimation;
    public required SceneObject boosts;
    public required Template puffPrefab;

    private Action? onUnlock;

    public int slotIndex { get; private set; } = -1;

    public bool inUse { get; private set; }

    public bool IsLocked => Player.GetFreeSlotsAmount() <= slotIndex;

    public ItemController? Item => Object.GetInChildren<ItemController>(includeInactive: true);

    int ISlotButton.SlotIndex => slotIndex;

    private static PlayerManager Player => PlayerManager.Instance;

    public void Init(int slot, bool isLocked, Action? onUnlock)
    {
        (slotIndex, this.onUnlock) = (slot, onUnlock);
        ShowAsLocked(isLocked);
    }

    public void ShowAsLocked(bool isLocked) => unlockGroup.Active = isLocked;

    public void ToggleUse() => inUse = true;

    /// <param name="forced">Whether the rest of the wait was paid for.</param>
    public void CollectEgg(bool forced = false)
    {
        if (IsLocked || Player.GetSlotContent(slotIndex) is not { } content)
        {
            return;
        }

        if (forced || content.time <= Clock.Now)
        {
            PopupManager.Require<CollectEggController>().CollectEgg(content.element, this, slotIndex, forced);
        }

        TutorialHelper.ReportAt(TutorialStep.FirstEgg, "TUTORIAL_FIRST_EGG_HATCH");
    }

    /// <summary>Offers the next slot for gems, whichever of the locked ones this is.</summary>
    public void UnlockSlot()
    {
        var machine = Machine.Require(Player.GetCurrentMachine());
        var price = Player.GetFreeSlotsAmount() == 1 ? machine.slot2GemPrice : machine.slot3GemPrice;
        var popup = PopupManager.Require<PopupBuySlot>();
        popup.Open();
        popup.Init(new PopupBuySlot.Barter(TextKeys.popup_buy_coins_get_slot_description, price, Currencies.GEM, () => PayForSlot(price, popup)));
    }

    /// <summary>Lights one mark for each boost on the slot.</summary>
    public void ShowSlotArt() => Utils.ShowAmountOfObjects(boosts, Player.GetBoostForSlot(slotIndex).Distinct().Count());

    /// <summary>Removes the egg in a puff.</summary>
    public void Clean()
    {
        if (Item is { } item)
        {
            puffPrefab.Instantiate(Object);
            item.Object.Destroy();
        }
    }

    private void PayForSlot(int price, PopupBuySlot popup)
    {
        if (!Player.HasEnoughCurrency(nameof(Currencies.GEM), price))
        {
            Util.OpenStore();
            popup.Close();
            return;
        }

        if (!Player.UnlockSlot())
        {
            return;
        }

        Player.SpendGems(price);
        if (Player.GetFreeSlotsAmount() == 2)
        {
            AnalyticsManager.Instance.Slot02Purchased(price);
        }
        else
        {
            AnalyticsManager.Instance.Slot03Purchased(price);
        }

        // Slots open in order, so the one to celebrate is not always the one that was tapped.
        Object.Parent!.GetAllInChildren<SlotButtonController>(includeInactive: true)[Player.GetFreeSlotsAmount() - 1].unlockAnimation.Active = true;
        Sfx.Play(Sounds.Unlock);
        (onUnlock ?? (() => ShowAsLocked(false)))();
        EggManager.Instance.TriggerCheckOfNextFreeSlot();
        popup.Close();
        Player.SavePlayer();
    }
}
