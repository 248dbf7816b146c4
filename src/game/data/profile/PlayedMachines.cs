namespace Quorvin.Data;

/// <summary>The current machine, unlocks, and the items that lie in each machine.</summary>
internal sealed class PlayedMachines(PlayerManager owner, MachineRefills refills, ProfileSaving saving, TutorialProgress tutorial) : ProfilePart(owner)
{
    /// <summary>The machine in front in the world selector. Not saved.</summary>
    public string MachineToDisplay { get; set; } = "";

    public string GetCurrentMachine() => Profile.currentMachine;

    /// <summary>Moves the player to a machine. The first visit counts as a refill, which starts the machine's timer.</summary>
    public void SetCurrentMachine(string machineId)
    {
        if (!refills.HasTimeOfLastReset(machineId))
        {
            refills.AddMachineResets(savePlayerImmediately: true, machineId);
        }

        // Items still on screen belong to the machine that is left, and must never be stored under the new one.
        if (machineId != Profile.currentMachine)
        {
            saving.KeepItemsOfClosingMachine();
        }

        Profile.currentMachine = machineId;
    }

    public string GetCurrentMachineToDisplay() => MachineToDisplay = OrCurrentMachine(MachineToDisplay);

    public void SetCurrentMachineToDisplay(string machineId) => MachineToDisplay = machineId;

    public bool IsMachineUnlocked(string machineId) => Profile.machinesUnlocked.Contains(machineId);

    public void MarkUnlockedMachine(string machineId) => Profile.machinesUnlocked.Add(machineId);

    public List<string> GetAllMachinesUnlocked() => Profile.machinesUnlocked;

    public bool IsMachineUnlockedPrizeRedeemed(string machineId) => WithFirstMachine(Profile.machineUnlockedPrizeRedeemed).Contains(machineId);

    public void SetMachineUnlockedPrizeRedeemed(string machineId) => WithFirstMachine(Profile.machineUnlockedPrizeRedeemed).AddOnce(machineId);

    public bool IsMachineUnlockedNotificationSeen(string machineId) => WithFirstMachine(Profile.machineUnlockedSeenNotifications).Contains(machineId);

    public void SetMachineUnlockedNotificationSeen(string machineId) => WithFirstMachine(Profile.machineUnlockedSeenNotifications).AddOnce(machineId);

    /// <summary>The saved items of the current machine. For one never filled, asks the minigame to fill it and answers null.</summary>
    public List<ItemData>? GetItemsInTheMachine()
    {
        var byMachine = Profile.itemsInTheMachineByMachine;
        if (tutorial.IsTutorialDone() && byMachine.TryAdd(Profile.currentMachine, []))
        {
            Contexts.sharedInstance.game.CreateEntity().IsSpawnContent(true);
            return null;
        }

        byMachine.TryAdd(Profile.currentMachine, Profile.itemsInTheMachine);
        return byMachine[Profile.currentMachine].ConvertAll(ItemData.FromSaved);
    }

    /// <summary>Drops the current machine's saved items, so that it is filled at the next visit unless new ones are saved first.</summary>
    public void ForgetItemsInTheMachine()
    {
        saving.SaveAllowed = false;
        Profile.itemsInTheMachineByMachine.Remove(Profile.currentMachine);
    }

    public Dictionary<string, List<ItemPlayerData>> GetMachinesContent() => Profile.itemsInTheMachineByMachine;

    /// <summary>Moves the player off a machine that the content no longer has, or that is closed at this time.</summary>
    public void LeaveClosedMachine()
    {
        var now = Clock.Now;
        var machine = Machine.GetMachineById(Profile.currentMachine);
        if (machine is null || (machine.isTimeLimited && (machine.timeLimitedEndParsed <= now || machine.timeLimitedStartParsed > now)))
        {
            Profile.currentMachine = PlayerData.FirstMachine;
        }
    }

    // The first machine is open from the start, so it has neither a notice nor a prize.
    private static List<string> WithFirstMachine(List<string> machineIds)
    {
        if (machineIds.Count == 0)
        {
            machineIds.Add(PlayerData.FirstMachine);
        }

        return machineIds;
    }
}
