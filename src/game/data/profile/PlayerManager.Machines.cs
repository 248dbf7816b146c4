namespace Quorvin.Data;

// The current machine, unlocks, and the items that lie in each machine.
public sealed partial class PlayerManager
{
    /// <summary>The machine in front in the world selector. Not saved.</summary>
    public string currentMachineToDisplay = "";

    public string GetCurrentMachine() => player.currentMachine;

    /// <summary>Moves the player to a machine. The first visit counts as a refill, which starts the machine's timer.</summary>
    public void SetCurrentMachine(string machineId)
    {
        if (!HasTimeOfLastReset(machineId))
        {
            AddMachineResets(savePlayerImmediately: true, machineId);
        }

        // Items still on screen belong to the machine that is left, and must never be stored under the new one.
        if (machineId != player.currentMachine)
        {
            KeepItemsOfClosingMachine();
        }

        player.currentMachine = machineId;
    }

    public string GetCurrentMachineToDisplay() => currentMachineToDisplay = OrCurrentMachine(currentMachineToDisplay);

    public void SetCurrentMachineToDisplay(string machineId) => currentMachineToDisplay = machineId;

    public bool IsMachineUnlocked(string machineId) => player.machinesUnlocked.Contains(machineId);

    public void MarkUnlockedMachine(string machineId) => player.machinesUnlocked.Add(machineId);

    public List<string> GetAllMachinesUnlocked() => player.machinesUnlocked;

    public bool IsMachineUnlockedPrizeRedeemed(string machineId) => WithFirstMachine(player.machineUnlockedPrizeRedeemed).Contains(machineId);

    public void SetMachineUnlockedPrizeRedeemed(string machineId) => WithFirstMachine(player.machineUnlockedPrizeRedeemed).AddOnce(machineId);

    public bool IsMachineUnlockedNotificationSeen(string machineId) => WithFirstMachine(player.machineUnlockedSeenNotifications).Contains(machineId);

    public void SetMachineUnlockedNotificationSeen(string machineId) => WithFirstMachine(player.machineUnlockedSeenNotifications).AddOnce(machineId);

    /// <summary>The saved items of the current machine. For one never filled, asks the minigame to fill it and answers null.</summary>
    public List<ItemData>? GetItemsInTheMachine()
    {
        var byMachine = player.itemsInTheMachineByMachine;
        if (IsTutorialDone() && byMachine.TryAdd(player.currentMachine, []))
        {
            Contexts.sharedInstance.game.CreateEntity().IsSpawnContent(true);
            return null;
        }

        byMachine.TryAdd(player.currentMachine, player.itemsInTheMachine);
        return byMachine[player.currentMachine].ConvertAll(ItemData.FromSaved);
    }

    /// <summary>Drops the current machine's saved items, so that it is filled at the next visit unless new ones are saved first.</summary>
    public void ForgetItemsInTheMachine()
    {
        SaveAllowed = false;
        player.itemsInTheMachineByMachine.Remove(player.currentMachine);
    }

    public Dictionary<string, List<ItemPlayerData>> GetMachinesContent() => player.itemsInTheMachineByMachine;

    // The first machine is open from the start, so it has neither a notice nor a prize.
    private static List<string> WithFirstMachine(List<string> machineIds)
    {
        if (machineIds.Count == 0)
        {
            machineIds.Add(PlayerData.FirstMachine);
        }

        return machineIds;
    }

    private string OrCurrentMachine(string? machineId) => string.IsNullOrEmpty(machineId) ? player.currentMachine : machineId;
}
