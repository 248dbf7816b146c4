/*
 * Tracks refills in dictionaries keyed by machine id: how many there were, when the last was and
 * when the next is due. The counts and last times start from the profile's single,
 * machine-independent values the first time a machine is read. AddMachineResets updates all three
 * together, and NextRefillFromNow supplies the due time.
 */
namespace Quorvin.Data;

// When each machine was and will be refilled. No machine id means the current machine throughout.
public sealed partial class PlayerManager
{
    /// <summary>
    /// TryAdd leaves an existing entry alone, so repeated calls cannot overwrite a machine's own
    /// count.
    /// </summary>
    public void CheckCurrentMachineResets(string? machineId = null) =>
        player.currentMachineResetsByMachine.TryAdd(OrCurrentMachine(machineId), player.currentMachineResets);

    public void CheckTimeOfLastReset(string? machineId = null) =>
        player.timeOfLastResetByMachine.TryAdd(OrCurrentMachine(machineId), player.timeOfLastReset);

    public int GetCurrentMachineResets(string? machineId = null)
    {
        CheckCurrentMachineResets(machineId);
        return player.currentMachineResetsByMachine[OrCurrentMachine(machineId)];
    }

    public DateTime GetTimeOfLastReset(string? machineId = null)
    {
        CheckTimeOfLastReset(machineId);
        return player.timeOfLastResetByMachine[OrCurrentMachine(machineId)];
    }

    public bool HasTimeOfLastReset(string? machineId = null) => GetTimeOfLastReset(machineId) != DateTime.MinValue;

    /// <summary>Counts a refill made now and starts the timer of the next.</summary>
    public void AddMachineResets(bool savePlayerImmediately, string? machineId = null)
    {
        machineId = OrCurrentMachine(machineId);
        // The read seeds a missing entry first: with a general count of 4, a new machine goes to
        // 5.
        player.currentMachineResetsByMachine[machineId] = GetCurrentMachineResets(machineId) + 1;
        player.timeOfMachineReset[machineId] = NextRefillFromNow(machineId);
        player.timeOfLastResetByMachine[machineId] = Clock.Now;
        if (savePlayerImmediately)
        {
            SavePlayer();
        }
    }

    /// <summary>When the machine refills next. Starts its timer when none runs.</summary>
    public DateTime GetTImeToResetMachine(string? machineId = null)
    {
        machineId = OrCurrentMachine(machineId);
        if (!player.timeOfMachineReset.TryGetValue(machineId, out var time))
        {
            // Stored and saved at once, so later calls return this same moment instead of pushing
            // the refill further away.
            player.timeOfMachineReset[machineId] = time = NextRefillFromNow(machineId);
            SavePlayer();
        }

        return time;
    }

    /// <summary>Every machine's next refill, latest first.</summary>
    public List<DateTime> CalculateAllMachineResets() => [.. player.timeOfMachineReset.Values.OrderDescending()];

    /// <summary>Whether the machine is empty while the one free refill is unused. Earns that refill when so.</summary>
    public bool IsTutorialReadyForMachineCleaned()
    {
        if (player.freeResetRedeemed || ItemsHelper.GetItems().Count > 0)
        {
            return false;
        }

        if (player.freeResetsEarned == 0)
        {
            GrantFreeReset(1);
        }

        return true;
    }

    public int GetFreeResetsAmount() => player.freeResetsEarned;

    public void SetFreeResetRedeemed(bool redeemed)
    {
        // Each call with true takes one refill off, even if the flag was already set. False clears
        // the flag and gives nothing back.
        if (redeemed)
        {
            player.freeResetsEarned--;
        }

        player.freeResetRedeemed = redeemed;
    }

    public void GrantFreeReset(int amount) => player.freeResetsEarned += amount;

    /// <summary>
    /// A machine without an entry yields DateTime.MinValue, which lies before any current time.
    /// </summary>
    public DateTime GetAdMachineCooldown(string? machineId = null) => player.machinesAdCooldown.GetValueOrDefault(OrCurrentMachine(machineId));

    public void SetAdMachineCooldown(string? machineId, DateTime time) => player.machinesAdCooldown[OrCurrentMachine(machineId)] = time;

    private DateTime NextRefillFromNow(string machineId)
    {
        var toys = GetcollectedToys(machineId).Count;
        // The row depends on the toys collected now, so a timer already running keeps its length
        // when more are found.
        var row = ResetContentTime.GetByToysAmount(machineId, toys)
            ?? throw new InvalidOperationException($"ResetContentTime has no row for {machineId} at {toys} toys.");
        return Clock.Now.PlusSeconds(row.secondsForReset);
    }
}
