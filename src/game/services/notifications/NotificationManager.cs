namespace Quorvin.Services;

/// <summary>A notification as a scheduler would get it.</summary>
public sealed record ScheduledNotification(string Title, string Message, double Seconds, int BadgeCount, IReadOnlyDictionary<string, string> Data);

/// <summary>The way to a notification scheduler. None is connected, so nothing is ever shown.</summary>
public sealed class NotificationManager : Singleton<NotificationManager>
{
    private const int ShortestDelaySeconds = 15;

    public enum NotificationsType
    {
        EGG_TIMER = 1,
        MACHINE_RESET,
        RETENTION,
        DAILY_TASK,
        FREE_SLOT,
        EXTRA_NOTIFICATION,
    }

    /// <summary>Where a scheduler would listen.</summary>
    public event Action<ScheduledNotification>? OnScheduled;

    public static void ClearAll()
    {
    }

    public static void CancelAll()
    {
    }

    public static void CreateLocalNotification(string kindName, string title, string message, double seconds, int badgeCount)
    {
        if (seconds > ShortestDelaySeconds)
        {
            Instance.OnScheduled?.Invoke(new(title, message, seconds, badgeCount, new Dictionary<string, string> { ["from"] = kindName }));
        }
    }
}
