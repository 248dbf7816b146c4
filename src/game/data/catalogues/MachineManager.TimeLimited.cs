namespace Quorvin.Data;

public sealed partial class MachineManager
{
    /// <summary>How many time-limited machines <see cref="GetTimeLimitedMachineByIndex"/> has handed out in this scene.</summary>
    public int lastQueriedTimeLimitedMachine;

    public bool IsMachineTimeLimited(string machineId) => Machine.Require(machineId).isTimeLimited;

    public bool IsMachineTimeExpired(string machineId) => IsMachineTimeLimited(machineId) && Machine.Require(machineId).timeLimitedEndParsed <= Clock.Now;

    public bool IsMachineTimeStarted(string machineId) =>
        IsMachineTimeLimited(machineId) && !IsMachineTimeExpired(machineId) && Clock.Now >= Machine.Require(machineId).timeLimitedStartParsed;

    /// <summary>Whether the selector shows the machine. One that has closed stays for a player who hatched any of its toys.</summary>
    public bool IsTimeLimitedMachineDisplayable(string machineId) =>
        IsMachineActive(machineId) || ToyManager.Instance.GetOwnedToysThatAppearInTheMachine(machineId) > 0;

    public List<Machine> GetTimeLimitedMachines(bool getActiveOnly) =>
        Machines.FindAll(machine => machine.isTimeLimited && (!getActiveOnly || IsMachineActive(machine.id)));

    /// <summary>An open time-limited machine. Calls with a negative index hand them out one after another.</summary>
    public Machine? GetTimeLimitedMachineByIndex(int index = -1)
    {
        var open = GetTimeLimitedMachines(true);
        if (open.Count == 0)
        {
            lastQueriedTimeLimitedMachine = 0;
            return null;
        }

        var machine = open.ElementAtOrDefault(index < 0 ? lastQueriedTimeLimitedMachine : index);
        if (machine is not null)
        {
            lastQueriedTimeLimitedMachine++;
        }

        return machine;
    }

    /// <summary>0 while a time-limited world is open, and -1 when none is still to come.</summary>
    public double GetTotalSecondsToNextTimeLimitedWorld() => GetTimeLimitedMachines(false)
        .Where(machine => !IsMachineTimeExpired(machine.id))
        .Select(machine => Math.Max(0, (machine.timeLimitedStartParsed - Clock.Now).TotalSeconds))
        .DefaultIfEmpty(-1)
        .Min();
}
