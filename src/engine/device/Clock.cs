namespace Quorvin.Engine.Device;

/// <summary>The host's two clocks, both in local time.</summary>
public interface IClock
{
    /// <summary>The unbiased time, which changing the system's time setting does not move.</summary>
    DateTime Now { get; }

    /// <summary>The time as the system tells it.</summary>
    DateTime DeviceNow { get; }
}

/// <summary>
/// The date and time, marked as local so that a saved time carries its offset. Timers use <see cref="Now"/>.
/// Both stop a tick before the end of the calendar, so that a time set later than now, which stops at the end, is still to come:
/// a wait until the next midnight would otherwise be over again at every frame.
/// </summary>
public static class Clock
{
    /// <inheritdoc cref="IClock.Now"/>
    public static DateTime Now => BeforeTheEnd(Run.Current.Host.Clock.Now);

    /// <inheritdoc cref="IClock.DeviceNow"/>
    public static DateTime DeviceNow => BeforeTheEnd(Run.Current.Host.Clock.DeviceNow);

    private static DateTime BeforeTheEnd(DateTime time) => new(Math.Min(time.Ticks, DateTime.MaxValue.Ticks - 1), DateTimeKind.Local);
}
