/*
 * Schedules reminders as the game is paused and withdraws them as it resumes. Once the gate opens,
 * OnStart groups the notification table by type; until then pauses are ignored. On a pause each
 * Setup method reads the player's state, picks rows and passes them to Schedule, which looks up
 * the texts and hands them to NotificationManager. The delays count from the moment of the pause,
 * so the whole set is worked out anew each time.
 */
using static Quorvin.Services.NotificationManager;

namespace Quorvin.Services;

/// <summary>Works out, when the game goes to the background, which reminders the player should get while away.</summary>
public sealed class LocalNotificationManager : Singleton<LocalNotificationManager>
{
    private const int NoBadge = -1;

    private readonly Random rnd = Rng.Fork();
    /// <summary>
    /// Emptied only by a pause that gets past the checks in OnPauseChanged, so texts added while
    /// reminders are switched off stay queued.
    /// </summary>
    private readonly Queue<(string Title, string Message)> extraNotifications = [];
    /// <summary>
    /// Null until the gate opens. OnPauseChanged tests it before any Setup method runs, which is
    /// what lets Rows use it unchecked.
    /// </summary>
    private ILookup<string, Notification>? rowsByType;

    public bool ready => true;

    /// <summary>The player's stored switch, which is on until switched off.</summary>
    public static bool IsSwitchedOn
    {
        get => Preferences.GetSwitch("localNotification");
        set => Preferences.SetSwitch("localNotification", value);
    }

    private static PlayerManager Player => PlayerManager.Instance;

    public bool IsReady() => ready;

    public void ExtraNotifications(string title, string message) => extraNotifications.Enqueue((title, message));

    public void CreateLocalNotification(NotificationsType type, string title, string message, double seconds, int badgeCount = NoBadge) =>
        NotificationManager.CreateLocalNotification(type.ToString(), title, message, seconds, badgeCount);

    protected override void OnStart() => After(GatedComponent.Gate, () =>
    {
        rowsByType = DAO.Content.Parameters.Notification.ToLookup(row => row.type);
        ClearAll();
        CancelAll();
    });

    protected override void OnPauseChanged(bool paused)
    {
        // A video that covers the game pauses it too, but the player has not left.
        if (rowsByType is null || !IsSwitchedOn || AdManager.InstanceOrNull is { isShowingAd: true })
        {
            return;
        }

        CancelAll();
        if (!paused)
        {
            ClearAll();
            return;
        }

        SetupEggNotification();
        SetupResetMachineContentNotification();
        SetupRetentionNotification();
        SetupDailyChecklistNotification();
        SetupFreeSlotsNotification();
        while (extraNotifications.TryDequeue(out var extra))
        {
            CreateLocalNotification(NotificationsType.EXTRA_NOTIFICATION, extra.Title, extra.Message, 10);
        }
    }

    private static TimeSpan Hours(int hours) => Utils.GetTimeSpan(hours, "h");

    private static TimeSpan Seconds(int seconds) => Utils.GetTimeSpan(seconds, "s");

    /// <summary>
    /// Gives three reminders for each slot still running: when its time is up, and 12 and 24 hours
    /// later.
    /// </summary>
    private void SetupEggNotification()
    {
        const NotificationsType type = NotificationsType.EGG_TIMER;
        var now = Clock.Now;
        var row = RandomRow(type);
        var hatched = 0;
        // The order by time makes the badge a running count. With slots due in 1 and 3 hours, the
        // first slot's reminders come at 1, 13 and 25 hours with badge 1, the second's at 3, 15
        // and 27 hours with badge 2.
        foreach (var slot in Player.GetAllSlots().OfType<PlayerSlotContains>().Where(slot => slot.time > now).OrderBy(slot => slot.time))
        {
            var left = slot.time - now;
            hatched++;
            Schedule(type, row, left, hatched);
            Schedule(type, RandomRow(type), left + Hours(12), hatched);
            // This row serves twice: for the 24-hour reminder here and for the first reminder of
            // the next slot.
            row = RandomRow(type);
            Schedule(type, row, left + Hours(24), hatched);
        }
    }

    private void SetupResetMachineContentNotification()
    {
        const NotificationsType type = NotificationsType.MACHINE_RESET;
        // Only the first reset in the list counts. An empty list gives the default date, far in
        // the past, so the difference is negative and nothing is scheduled.
        var left = Player.CalculateAllMachineResets().FirstOrDefault() - Clock.Now;
        if (left > TimeSpan.Zero)
        {
            // In these rows the time only tells the first reminder from the second.
            Schedule(type, Rows(type).Find(row => row.time == 0), left);
            Schedule(type, Rows(type).Find(row => row.time == 1), left + Hours(12));
        }
    }

    /// <summary>
    /// Here a row's time is a real delay in seconds, unlike in the machine reset rows: 86400 means
    /// one day after the pause.
    /// </summary>
    private void SetupRetentionNotification() =>
        Rows(NotificationsType.RETENTION).ForEach(row => Schedule(NotificationsType.RETENTION, row, Seconds(row.time)));

    private void SetupDailyChecklistNotification() =>
        Schedule(NotificationsType.RETENTION, Rows(NotificationsType.DAILY_TASK).FirstOrDefault(), Player.GetTimeToResetDailyTask() - Clock.Now);

    private void SetupFreeSlotsNotification()
    {
        // Both are needed: a free slot, and an egg on a machine that could go into it. The three
        // reminders each draw their own row.
        if (Player.GetFreeSlot() is not null && MachineManager.Instance.IsThereAnyEggOnMachines())
        {
            foreach (var delay in new[] { Seconds(60), Hours(16), Hours(48) })
            {
                Schedule(NotificationsType.RETENTION, RandomRow(NotificationsType.FREE_SLOT), delay);
            }
        }
    }

    /// <summary>
    /// A type without rows gives an empty list, not an error, because a lookup returns an empty
    /// sequence for an unknown key.
    /// </summary>
    private List<Notification> Rows(NotificationsType type) => [.. rowsByType![type.ToString()]];

    private Notification? RandomRow(NotificationsType type) => Rows(type) is { Count: > 0 } rows ? rnd.Pick(rows) : null;

    /// <summary>
    /// A null row, from a table that lacks it, is skipped. NotificationManager drops delays of 15
    /// seconds or less, so a time that has already passed raises nothing.
    /// </summary>
    private void Schedule(NotificationsType type, Notification? row, TimeSpan delay, int badgeCount = NoBadge)
    {
        if (row is not null)
        {
            var texts = LocalizationManager.Instance;
            CreateLocalNotification(type, texts.GetLocalizationText(new TextKey(row.title)), texts.GetLocalizationText(new TextKey(row.message)), delay.TotalSeconds, badgeCount);
        }
    }
}
