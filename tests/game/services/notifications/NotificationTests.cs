/*
 * Checks the badges on buttons and the reminders that are scheduled when the game is paused. The
 * constructor subscribes to the scheduling event before a test begins, so the shared list collects
 * whatever a pause schedules. Tests prepare eggs, machines or preferences, pause the run, and then
 * filter that list by the kind stored in the notification's data.
 */
using static Quorvin.Services.NotificationButtonManager;

namespace Quorvin.Tests.Services;

public sealed class NotificationTests : IDisposable
{
    private readonly ReadyRun game = ReadyRun.AfterTutorial();
    private readonly List<ScheduledNotification> scheduled = [];

    public NotificationTests()
    {
        NotificationManager.Instance.OnScheduled += scheduled.Add;
        game.Frames();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheSummaryBadgeLastsUntilTheLastOtherIsCleared()
    {
        var badges = NotificationButtonManager.Instance;
        List<string> heard = [];
        badges.OnNotifyButton += button => heard.Add($"+{button}");
        badges.OnSpecialNotifyButton += (button, _) => heard.Add($"-{button}");

        // STORE has no badge yet, so removing it must raise no event; the list of four below would
        // show one.
        badges.RemoveNotify(NotifyButtons.STORE);
        // WORLD does not raise the summary badge itself, but once HATS has done so, WORLD keeps it
        // up after HATS is cleared.
        badges.Notify(NotifyButtons.WORLD, notifySpecial: false);
        badges.Notify(NotifyButtons.HATS, notifySpecial: true);
        badges.RemoveNotify(NotifyButtons.HATS);
        Assert.True(badges.HasBeenNotified(NotifyButtons.ANY_NOTIFICATION));

        badges.RemoveNotify(NotifyButtons.WORLD);
        Assert.False(badges.HasBeenNotified(NotifyButtons.ANY_NOTIFICATION));
        Assert.Equal(["+WORLD", "+HATS", "+ANY_NOTIFICATION", "-ANY_NOTIFICATION"], heard);
    }

    [Fact]
    public void EachHatchingEggGetsThreeReminders()
    {
        // The egg in slot 1 was ready an hour ago and gets no reminder. The others are ordered by
        // time and not by slot, so the egg due in 1 hour comes first.
        int[] hours = [3, -1, 1];
        for (var slot = 0; slot < hours.Length; slot++)
        {
            game.Player.GrantEgg("EGG_001", slot);
            game.Player.SetTimerForEggAtIndex(slot, Clock.Now.Plus(TimeSpan.FromHours(hours[slot])));
        }

        game.Run.SetPaused(true);

        // Reminders follow at the hatching and 12 and 24 hours later: 1, 13 and 25 for the first
        // egg. The badge count is the egg's rank, so it stays the same across its three reminders.
        Assert.Equal([(1, 1), (13, 1), (25, 1), (3, 2), (15, 2), (27, 2)], OfKind("EGG_TIMER").Select(egg => ((int)Math.Round(egg.Seconds / 3600), egg.BadgeCount)));
    }

    [Fact]
    public void AFreeSlotARefillAndTheNewDayAreRemindedOfButNothingWithinSeconds()
    {
        // MACHINE_0001 still holds an egg and is due in 100 seconds, and it gets no refill
        // reminder. The empty-handed expectation is met by MACHINE_0002 alone, at 500 and, 12
        // hours later, at 43700 seconds.
        game.Profile.itemsInTheMachineByMachine["MACHINE_0001"] = [new() { itemType = "Egg", dataId = "EGG_001" }];
        game.Profile.timeOfMachineReset = new() { ["MACHINE_0001"] = Clock.Now.PlusSeconds(100), ["MACHINE_0002"] = Clock.Now.PlusSeconds(500) };
        LocalNotificationManager.Instance.ExtraNotifications("too", "soon");

        game.Run.SetPaused(true);

        Assert.Equal([500, 500 + (12 * 3600)], OfKind("MACHINE_RESET").Select(refill => refill.Seconds));
        // Earlier rows of this kind are passed over by taking the last four. The first of these is
        // measured from the clock to a written-out midnight, so it depends on the day on which the
        // run's clock stands.
        Assert.Equal([(new DateTime(2026, 12, 27) - Clock.Now).TotalSeconds, 60, 16 * 3600, 48 * 3600], OfKind("RETENTION").Select(row => row.Seconds).TakeLast(4));
        Assert.Empty(OfKind("EXTRA_NOTIFICATION"));
    }

    /// <summary>
    /// Each case has one reason for silence: the preference, stored as text, is off, or it is on
    /// while a video shows. The second matters because a video can pause the game without the
    /// player leaving.
    /// </summary>
    [Theory]
    [InlineData("False", false)]
    [InlineData("True", true)]
    public void NothingIsScheduledWhenSwitchedOffOrBehindAVideo(string stored, bool videoShows)
    {
        Preferences.SetString("localNotification", stored);
        AdManager.Instance.isShowingAd = videoShows;
        game.Run.SetPaused(true);
        Assert.Empty(scheduled);
    }

    private IEnumerable<ScheduledNotification> OfKind(string kind) => scheduled.Where(notification => notification.Data["from"] == kind);
}
