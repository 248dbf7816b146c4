namespace Quorvin.Data;

// The hatching slots, the boosts on them, and the guarantee of a new toy.
public sealed partial class PlayerManager
{
    private int minimumPainPoint;
    private int maximumPainPoint;

    /// <summary>The name of a slot's object: "Slot1" for the first.</summary>
    public static string SlotName(int index) => FormattableString.Invariant($"Slot{index + 1}");

    public int GetPlayerSlots() => player.slotsAmount;

    /// <summary>The number of unlocked slots, occupied or not.</summary>
    public int GetFreeSlotsAmount() => player.freeSlotsAmount;

    /// <summary>The name of the first unlocked slot that is empty, or null.</summary>
    public string? GetFreeSlot()
    {
        var index = player.elementsInSlot.IndexOf(null);
        return index >= 0 && index < player.freeSlotsAmount ? SlotName(index) : null;
    }

    public bool UnlockSlot()
    {
        if (player.freeSlotsAmount >= player.slotsAmount)
        {
            return false;
        }

        player.freeSlotsAmount++;
        return true;
    }

    /// <summary>Puts the egg into the slot, with no timer yet. Boosts that the slot had stay.</summary>
    public void GrantEgg(string elementId, int index)
    {
        player.elementsInSlot[index] = new PlayerSlotContains { element = elementId, index = index, appliedBoosts = GetBoostForSlot(index) };
        SavePlayer();
    }

    public void SetTimerForEggAtIndex(int index, DateTime time)
    {
        if (player.elementsInSlot[index] is { } slot)
        {
            slot.time = time;
            SavePlayer();
        }
    }

    public void ModifyEggTime(ISlotButton button, DateTime finish) => SetTimerForEggAtIndex(button.SlotIndex, finish);

    public void FreeSlot(int index)
    {
        player.elementsInSlot[index] = null;
        SavePlayer();
    }

    public PlayerSlotContains? GetSlotContent(int index) => player.elementsInSlot.ElementAtOrDefault(index);

    public List<PlayerSlotContains?> GetAllSlots() => [.. player.elementsInSlot.Take(SlotCount)];

    /// <summary>The share of <paramref name="time"/> seconds that the egg still needs; -1 for an empty slot.</summary>
    public float PercentageTimeLeft(int index, int time) =>
        player.elementsInSlot[index] is { } slot ? (float)((slot.time - Clock.Now).TotalSeconds / time) : -1;

    public void BuyBoostForSlot(int slotIndex, Boost boost)
    {
        var slot = player.elementsInSlot[slotIndex] ?? throw new InvalidOperationException($"Slot {slotIndex} holds no egg to boost.");
        if (slot.appliedBoosts.AddOnce(boost.id))
        {
            SavePlayer();
        }
    }

    public List<string> GetBoostForSlot(int slotIndex) => player.elementsInSlot[slotIndex]?.appliedBoosts ?? [];

    public bool IsboostApplied(ISlotButton button, string boost) => GetBoostForSlot(button.SlotIndex).Contains(boost);

    public void MarkAppliedBoostForSlot(int slot, string boostName, DateTime finish)
    {
        if (player.elementsInSlot[slot] is { } content && content.appliedBoosts.AddOnce(boostName) && boostName == nameof(BoostController.BoostEnum.SPEEDUP))
        {
            content.time = finish;
        }

        SavePlayer();
    }

    public void CheckExpiredBoosts(string slot) =>
        player.activeBoost.GetValueOrDefault(slot)?.RemoveAll(boost => boost.availableUntil <= Clock.Now);

    /// <summary>Does nothing: a boost lasts as long as its egg.</summary>
    public void CheckIfBoostIsApplied()
    {
    }

    public void SetUnlockable(string unlockable)
    {
        if (player.unlockables.AddOnce(unlockable))
        {
            SavePlayer();
        }
    }

    public bool IsUnlocked(string unlockable) => player.unlockables.Contains(unlockable);

    public void EnsurePainPoint() => player.painPoint = Rng.Range(minimumPainPoint, maximumPainPoint);

    /// <summary>Whether so many eggs were opened without a new toy that the next must hold one.</summary>
    public bool IsPlayerInPainPointForEggs() => player.eggsOpened >= player.painPoint;

    public void ResetPlayerPainPoint()
    {
        EnsurePainPoint();
        player.eggsOpened = 0;
    }

    public void IncrementEggsOpened()
    {
        player.eggsOpenedAllTime++;
        player.eggsOpened++;
    }

    public int GetAllEggsOpened() => player.eggsOpenedAllTime;
}
