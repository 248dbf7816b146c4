namespace Quorvin.Data;

/// <summary>
/// When each machine was and will be refilled, the tutorial's free refill, and the wait after a refill paid with an advertisement.
/// No machine id means the current machine throughout.
/// </summary>
internal sealed class MachineRefills(PlayerManager owner, CollectedToys toys) : ProfilePart(owner)
{
    public void CheckCurrentMachineResets(string? machineId = null) =>
        Profile.currentMachineResetsByMachine.TryAdd(OrCurrentMachine(machineId), Profile.currentMachineResets);

    public void CheckTimeOfLastReset(string? machineId = null) =>
        Profile.timeOfLastResetByMachine.TryAdd(OrCurrentMachine(machineId), Profile.timeOfLastReset);

    public int GetCurrentMachineResets(string? machineId = null)
    {
        CheckCurrentMachineResets(machineId);
        return Profile.currentMachineResetsByMachine[OrCurrentMachine(machineId)];
    }

    public DateTime GetTimeOfLastReset(string? machineId = null)
    {
        CheckTimeOfLastReset(machineId);
        return Profile.timeOfLastResetByMachine[OrCurrentMachine(machineId)];
    }

    public bool HasTimeOfLastReset(string? machineId = null) => GetTimeOfLastReset(machineId) != DateTime.MinValue;

    /// <summary>Counts a refill made now and starts the timer of the next.</summary>
    public void AddMachineResets(bool savePlayerImmediately, string? machineId = null)
    {
        machineId = OrCurrentMachine(machineId);
        Profile.currentMachineResetsByMachine[machineId] = GetCurrentMachineResets(machineId) + 1;
        Profile.timeOfMachineReset[machineId] = NextRefillFromNow(machineId);
        Profile.timeOfLastResetByMachine[machineId] = Clock.Now;
        if (savePlayerImmediately)
        {
            Save();
        }
    }

    /// <summary>When the machine refills next. Starts its timer when none runs.</summary>
    public DateTime GetTImeToResetMachine(string? machineId = null)
    {
        machineId = OrCurrentMachine(machineId);
        if (!Profile.timeOfMachineReset.TryGetValue(machineId, out var time))
        {
            Profile.timeOfMachineReset[machineId] = time = NextRefillFromNow(machineId);
            Save();
        }

        return time;
    }

    /// <summary>Every machine's next refill, latest first.</summary>
    public List<DateTime> CalculateAllMachineResets() => [.. Profile.timeOfMachineReset.Values.OrderDescending()];

    /// <summary>Whether the machine is empty while the one free refill is unused. Earns that refill when so.</summary>
    public bool IsTutorialReadyForMachineCleaned()
    {
        if (Profile.freeResetRedeemed || ItemsHelper.GetItems().Count > 0)
        {
            return false;
        }

        if (Profile.freeResetsEarned == 0)
        {
            GrantFreeReset(1);
        }

        return true;
    }

    public int GetFreeResetsAmount() => Profile.freeResetsEarned;

    public void SetFreeResetRedeemed(bool redeemed)
    {
        if (redeemed)
        {
            Profile.freeResetsEarned--;
        }

        Profile.freeResetRedeemed = redeemed;
    }

    public void GrantFreeReset(int amount) => Profile.freeResetsEarned += amount;

    public DateTime GetAdMachineCooldown(string? machineId = null) => Profile.machinesAdCooldown.GetValueOrDefault(OrCurrentMachine(machineId));

    public void SetAdMachineCooldown(string? machineId, DateTime time) => Profile.machinesAdCooldown[OrCurrentMachine(machineId)] = time;

    private DateTime NextRefillFromNow(string machineId)
    {
        var collected = toys.GetcollectedToys(machineId).Count;
        var row = ResetContentTime.GetByToysAmount(machineId, collected)
            ?? throw new InvalidOperationException($"ResetContentTime has no row for {machineId} at {collected} toys.");
        return Clock.Now.PlusSeconds(row.secondsForReset);
    }
}
