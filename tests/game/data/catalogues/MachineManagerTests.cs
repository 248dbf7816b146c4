/*
 * Checks the MachineManager's view of the worlds: their order in the selector, the opening and
 * closing of the time-limited one, and the events for progress, unlocking and completion. The
 * tests change the machine rows, the clock or the player's toys and then read the manager again.
 * Event handlers are attached before toys are collected, because the recorded calls are what is
 * compared.
 */
namespace Quorvin.Tests.Data;

public sealed class MachineManagerTests : CatalogueFixture
{
    private static MachineManager Machines => MachineManager.Instance;

    private static string DisplayOrder => string.Join(' ', Machines.GetAllMachines(false).Select(machine => machine.id[^2..]));

    [Fact]
    public void TheGemWorldsLeadTheSelectorAndAPositionPastTheEndAppends()
    {
        Assert.Equal("06 08 12 13 01 02 03 04 05 07 09 10 11", DisplayOrder);

        // MACHINE_0013 stood fourth in the full list. With only three worlds left its position
        // lies past the end, so it is appended. MACHINE_0011 stays listed although IsLocked is set
        // on it too.
        Machine.GetAll().FindAll(machine => machine.id is not (Meadow or "MACHINE_0013")).ForEach(machine => machine.IsLocked = true);
        Assert.Equal("01 11 13", DisplayOrder);
    }

    [Fact]
    public void ATimeLimitedWorldOpensAtItsStartAndAfterItsEndStaysOnlyForItsCollectors()
    {
        // Unlocked beforehand, so that only the clock decides whether Peak is playable.
        Player.MarkUnlockedMachine(Peak);
        Game.Host.Now = new DateTime(2026, 11, 30, 23, 59, 0);
        // At 23:59 the opening is 60 seconds away. The countdown reads 0 while the world is open
        // and -1 after its end.
        Assert.Equal((false, 60), (Machines.IsMachinePlayable(Peak), Machines.GetTotalSecondsToNextTimeLimitedWorld()));

        Game.Skip(TimeSpan.FromMinutes(1));
        Assert.Equal((true, 0), (Machines.IsMachinePlayable(Peak), Machines.GetTotalSecondsToNextTimeLimitedWorld()));
        Assert.Equal(Peak, Machines.GetTimeLimitedMachineByIndex(-1)?.id);
        // The same call gave Peak a moment ago and now gives null, so the manager remembers
        // between calls and the order of these two lines matters.
        Assert.Null(Machines.GetTimeLimitedMachineByIndex(-1));

        Game.Host.Now = new DateTime(2027, 3, 1);
        Assert.Equal((false, -1), (Machines.IsMachinePlayable(Peak), Machines.GetTotalSecondsToNextTimeLimitedWorld()));
        Assert.DoesNotContain("11", DisplayOrder);
        CollectToys(Peak, 1);
        Assert.EndsWith("11", DisplayOrder);
    }

    [Fact]
    public void TheNextWorldIsAnnouncedAtItsToastCountsAndUnlockedOnce()
    {
        var needed = Machines.GetMachine(Reef)!.toysToUnlockAmount;
        var toasts = new List<int>();
        var unlocked = new List<(string, int)>();
        Machines.OnMachineUnlockProgress += (machineId, owned, _) => toasts.AddRange(machineId == Reef ? [owned] : []);
        // The toy count is stored with the id, so the assertion below shows both that the event
        // came once and that it came exactly at the required number, although collecting went on
        // to 14.
        Machines.OnMachineUnlocked += machineId => unlocked.Add((machineId, Player.GetcollectedToys().Count));

        CollectToys(Meadow, 14);

        Assert.Equal(DAO.Content.Areas.MachineUnlockToast.Where(toast => toast.id == Reef).Select(toast => toast.amountOfToys), toasts);
        Assert.Equal([(Reef, needed)], unlocked);
        Assert.True(NotificationButtonManager.Instance.HasBeenNotified(NotificationButtonManager.NotifyButtons.WORLD));
        Assert.True(Machines.IsMachinePlayableButPrizeNotRedeemed(Reef));
    }

    [Fact]
    public void AWorldIsCompleteWithAllOfItsEggToysAndItsPuzzles()
    {
        var completed = new List<string>();
        Machines.OnMachineCollectionCompleted += completed.Add;

        CollectToys(Meadow, 12);
        Assert.True(Machines.IsMachineCollectionCompleted(Meadow, false));
        Assert.Empty(completed);

        CompletePuzzles(Meadow);
        // Twelve toys alone raised no event because the puzzles were open. With them complete and
        // a thirteenth toy collected, it has been raised once. The stricter check with true still
        // fails until toy 14.
        CollectToys(Meadow, 13);
        Assert.Equal([Meadow], completed);
        Assert.False(Machines.IsMachineCollectionCompleted(Meadow, true));

        CollectToys(Meadow, 14);
        Assert.True(Machines.IsMachineCollectionCompleted(Meadow, true));
    }
}
