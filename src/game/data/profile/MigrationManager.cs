/*
 * Passes a profile through a fixed list of steps, each of which changes it in place and hands it
 * on. Step compares the profile's migrationVersion with the step's number, so a profile at 8 skips
 * Migration2 to Migration8 and runs 9 and 10. Migration11 has no such check. Several steps read
 * content tables, so the content must be loaded first.
 */
namespace Quorvin.Data;

/// <summary>Brings a profile written by an earlier version of the game up to the current shape.</summary>
public static class MigrationManager
{
    public const int migrationVersion = 11;

    public static PlayerData RunMigrations(PlayerData player)
    {
        // Order matters: Migration10 reads the reset times that Migration2 fills in. A new step
        // belongs before Migration11, which stamps the profile with the newest number and would
        // make a later step skip itself.
        Func<PlayerData, PlayerData>[] steps =
        [
            Migration2, Migration3, Migration4, Migration5, Migration6,
            Migration7, Migration8, Migration9, Migration10, Migration11,
        ];
        return steps.Aggregate(player, (profile, step) => step(profile));
    }

    private static PlayerData Migration2(PlayerData player) => Step(player, 2, () =>
    {
        // The spread copies the list, so later changes to one do not reach the other. TryAdd keeps
        // an entry that the machine already has.
        player.itemsInTheMachineByMachine.TryAdd(player.currentMachine, [.. player.itemsInTheMachine]);
        player.timeOfLastResetByMachine.TryAdd(player.currentMachine, player.timeOfLastReset);
    });

    private static PlayerData Migration3(PlayerData player) => Step(player, 3, () =>
        player.currentMachineResetsByMachine.TryAdd(player.currentMachine, player.currentMachineResets));

    private static PlayerData Migration4(PlayerData player) => Step(player, 4, () =>
        player.machineUnlockedPrizeRedeemed.AddOnce(PlayerData.FirstMachine));

    private static PlayerData Migration5(PlayerData player) => Step(player, 5, () =>
        player.machinesUnlocked.AddRange(Machine.GetAll()
            .Where(machine => machine.toysToUnlockAmount <= player.collectedToys.Count)
            .Select(machine => machine.id)));

    private static PlayerData Migration6(PlayerData player) => Step(player, 6, () =>
        player.inGameCurrency.TryAdd(Config.GetText("hat_gacha_spin_ticket_currency_name"), 0));

    private static PlayerData Migration7(PlayerData player) => Step(player, 7, () =>
        player.hatsSeen.AddRange(player.ownedHats));

    private static PlayerData Migration8(PlayerData player) => Step(player, 8, () =>
    {
        if (player.id.Length == 0)
        {
            player.id = App.Device.UniqueId;
        }
    });

    /// <summary>
    /// DailyTaskBook ignores actions whose type has no counter, so without this entry machine
    /// resets would never count.
    /// </summary>
    private static PlayerData Migration9(PlayerData player) => Step(player, 9, () =>
        player.dailyTasks.TryAdd(TaskTypes.ResetMachine, 0));

    private static PlayerData Migration10(PlayerData player) => Step(player, 10, () =>
    {
        if (player.timeOfMachineReset.Count > 0)
        {
            // Leaves only this change; Step still records version 10.
            return;
        }

        foreach (var (machineId, lastReset) in player.timeOfLastResetByMachine)
        {
            // Counts the collected toys of this machine alone, because the refill time depends on
            // that number. A last reset at 10:00 with a row of 600 seconds gives 10:10. Without a
            // matching row the machine gets no timer here.
            var toys = Toy.GetAllToysPerMachine(machineId).Count(toy => player.collectedToys.Contains(toy.id));
            if (ResetContentTime.GetByToysAmount(machineId, toys) is { } row)
            {
                player.timeOfMachineReset[machineId] = lastReset.PlusSeconds(row.secondsForReset);
            }
        }
    });

    // Runs at every start, because the preference belongs to the device and not to the profile.
    private static PlayerData Migration11(PlayerData player)
    {
        if (player.tutorialDone)
        {
            PlayerManager.RememberTutorialFinished();
        }

        player.migrationVersion = migrationVersion;
        return player;
    }

    private static PlayerData Step(PlayerData player, int version, Action change)
    {
        if (player.migrationVersion < version)
        {
            change();
            // Recorded after the change, so a step that throws is not marked as done.
            player.migrationVersion = version;
        }

        return player;
    }
}
