namespace Quorvin.Data;

/// <summary>The hatching slots, and the boosts on them.</summary>
internal sealed class HatchingSlots(PlayerManager owner) : ProfilePart(owner)
{
    private const int SlotCount = 3;

    /// <summary>The name of a slot's object: "Slot1" for the first.</summary>
    public static string SlotName(int index) => FormattableString.Invariant($"Slot{index + 1}");

    public int GetPlayerSlots() => Profile.slotsAmount;

    /// <summary>The number of unlocked slots, occupied or not.</summary>
    public int GetFreeSlotsAmount() => Profile.freeSlotsAmount;

    /// <summary>The name of the first unlocked slot that is empty, or null.</summary>
    public string? GetFreeSlot()
    {
        var index = Profile.elementsInSlot.IndexOf(null);
        return index >= 0 && index < Profile.freeSlotsAmount ? SlotName(index) : null;
    }

    public bool UnlockSlot()
    {
        if (Profile.freeSlotsAmount >= Profile.slotsAmount)
        {
            return false;
        }

        Profile.freeSlotsAmount++;
        return true;
    }

    /// <summary>Puts the egg into the slot, with no timer yet. Boosts that the slot had stay.</summary>
    public void GrantEgg(string elementId, int index)
    {
        Profile.elementsInSlot[index] = new PlayerSlotContains { element = elementId, index = index, appliedBoosts = GetBoostForSlot(index) };
        Save();
    }

    public void SetTimerForEggAtIndex(int index, DateTime time)
    {
        if (Profile.elementsInSlot[index] is { } slot)
        {
            slot.time = time;
            Save();
        }
    }

    public void ModifyEggTime(ISlotButton button, DateTime finish) => SetTimerForEggAtIndex(button.SlotIndex, finish);

    public void FreeSlot(int index)
    {
        Profile.elementsInSlot[index] = null;
        Save();
    }

    public PlayerSlotContains? GetSlotContent(int index) => Profile.elementsInSlot.ElementAtOrDefault(index);

    /// <summary>Makes the list of slots three long, with empty ones: a new profile has none.</summary>
    public void AddMissingSlots()
    {
        while (Profile.elementsInSlot.Count < SlotCount)
        {
            Profile.elementsInSlot.Add(null);
        }
    }

    public List<PlayerSlotContains?> GetAllSlots() => [.. Profile.elementsInSlot.Take(SlotCount)];

    /// <summary>The share of <paramref name="time"/> seconds that the egg still needs; -1 for an empty slot.</summary>
    public float PercentageTimeLeft(int index, int time) =>
        Profile.elementsInSlot[index] is { } slot ? (float)((slot.time - Clock.Now).TotalSeconds / time) : -1;

    public void BuyBoostForSlot(int slotIndex, Boost boost)
    {
        var slot = Profile.elementsInSlot[slotIndex] ?? throw new InvalidOperationException($"Slot {slotIndex} holds no egg to boost.");
        if (slot.appliedBoosts.AddOnce(boost.id))
        {
            Save();
        }
    }

    public List<string> GetBoostForSlot(int slotIndex) => Profile.elementsInSlot[slotIndex]?.appliedBoosts ?? [];

    public bool IsboostApplied(ISlotButton button, string boost) => GetBoostForSlot(button.SlotIndex).Contains(boost);

    public void MarkAppliedBoostForSlot(int slot, string boostName, DateTime finish)
    {
        if (Profile.elementsInSlot[slot] is { } content && content.appliedBoosts.AddOnce(boostName) && boostName == nameof(BoostController.BoostKind.SPEEDUP))
        {
            content.time = finish;
        }

        Save();
    }

    public void CheckExpiredBoosts(string slot) =>
        Profile.activeBoost.GetValueOrDefault(slot)?.RemoveAll(boost => boost.availableUntil <= Clock.Now);

    /// <summary>Does nothing: a boost lasts as long as its egg.</summary>
    public void CheckIfBoostIsApplied()
    {
    }

    public void SetUnlockable(string unlockable)
    {
        if (Profile.unlockables.AddOnce(unlockable))
        {
            Save();
        }
    }

    public bool IsUnlocked(string unlockable) => Profile.unlockables.Contains(unlockable);
}
