/*
 * Answers which machines exist, which the selector lists and which can be played. The table is
 * loaded on first use and shared by all lookups, while the selector's list is built anew at each
 * call from dates and owned toys, so its indexes can shift between calls. Once the gate opens, the
 * manager also listens for new toys and passes them to the unlock and completion checks.
 */
namespace Quorvin.Data;

/// <summary>The catalogue of machines: their display order, and which of them the player may see and play.</summary>
public sealed partial class MachineManager : Singleton<MachineManager>
{
    /// <summary>The worlds that are bought with gems stand at these positions of the selector, before the first world.</summary>
    private static readonly string[] LeadingMachines = ["MACHINE_0006", "MACHINE_0008", "MACHINE_0012", "MACHINE_0013"];

    private List<Machine>? machines;

    public bool ready => machines is not null;

    private static PlayerManager Player => PlayerManager.Instance;

    private List<Machine> Machines => machines ??= Machine.GetAll();

    public bool IsReady() => ready;

    public Machine? GetMachine(string? id) => Machines.Find(machine => machine.id == id);

    /// <summary>Either the shared table in data order, or a new list of the selector's machines in display order.</summary>
    public List<Machine> GetAllMachines(bool includeNonDisplayable = false)
    {
        if (includeNonDisplayable)
        {
            return Machines;
        }

        var shown = new List<Machine>();
        foreach (var machine in Machines.Where(machine => IsTimeLimitedMachineDisplayable(machine.id)))
        {
            var position = Array.IndexOf(LeadingMachines, machine.id);
            // For a table in the order 0001, 0006, 0008, the list grows from 0001 to 0006, 0001
            // and then to 0006, 0008, 0001. The Min keeps Insert within the list while it is still
            // shorter than the wanted position.
            shown.Insert(position < 0 ? shown.Count : Math.Min(position, shown.Count), machine);
        }

        return shown;
    }

    public Machine? GetMachineByIndex(int index, bool includeNonDisplayable = false) => GetAllMachines(includeNonDisplayable).ElementAtOrDefault(index);

    /// <summary>
    /// Gives -1 for a null or unknown id, and also for a machine that the selector does not list
    /// unless includeNonDisplayable is set.
    /// </summary>
    public int GetMachineListIndex(string? machineId, bool includeNonDisplayable = false) =>
        GetAllMachines(includeNonDisplayable).FindIndex(machine => machine.id == machineId);

    /// <summary>
    /// Enough collected toys suffice by themselves. A machine that the player has unlocked must
    /// also be active, so a time-limited one stops being playable this way when it closes.
    /// </summary>
    public bool IsMachinePlayable(string machineId) =>
        Player.GetcollectedToys().Count >= Machine.Require(machineId).toysToUnlockAmount || (Player.IsMachineUnlocked(machineId) && IsMachineActive(machineId));

    public bool IsMachinePlayable(int index, bool includeNonDisplayable = false) =>
        GetMachineByIndex(index, includeNonDisplayable) is { } machine && IsMachinePlayable(machine.id);

    /// <summary>
    /// Time-limited machines go by their dates alone; IsLocked matters only for the others.
    /// </summary>
    public bool IsMachineActive(string machineId) => IsMachineTimeLimited(machineId) ? IsMachineTimeStarted(machineId) : !IsMachineLockedByDM(machineId);

    public bool IsMachineLockedByDM(string machineId) => Machine.Require(machineId).IsLocked;

    public bool IsMachinePrizeRedeemed(string machineId) => Player.IsMachineUnlockedPrizeRedeemed(machineId);

    /// <summary>
    /// This index counts in the whole table, but the one in IsMachineDisplayable counts in the
    /// selector's list, so the same number can mean different machines.
    /// </summary>
    public bool IsMachinePrizeRedeemed(int index) => GetMachineByIndex(index, true) is { } machine && IsMachinePrizeRedeemed(machine.id);

    /// <summary>
    /// Stricter than being listed: the selector still shows an island for a machine that fails
    /// this, and plays its music quietly.
    /// </summary>
    public bool IsMachineDisplayable(string machineId) => IsMachinePlayable(machineId) && IsMachinePrizeRedeemed(machineId);

    public bool IsMachineDisplayable(int index) => GetMachineByIndex(index) is { } machine && IsMachineDisplayable(machine.id);

    public bool IsMachinePlayableButPrizeNotRedeemed(string machineId) => IsMachinePlayable(machineId) && !IsMachinePrizeRedeemed(machineId);

    public bool IsThereAnyEggOnMachines() => Player.GetMachinesContent().Values.Any(items => items.Exists(item => item.itemType == "Egg"));

    protected override void OnStart() => After(GatedComponent.Gate, ListenForToys);

    private void ListenForToys()
    {
        machines ??= Machine.GetAll();
        // Handlers run in the order they are added, so unlocks of other machines are announced
        // before the completion of this one.
        Player.OnNewToyUnlockedInMachine += CheckOtherMachinesIfTheyAreUnlocked;
        Player.OnNewToyUnlockedInMachine += CheckIfMachineIsCollectionComplete;
    }
}
