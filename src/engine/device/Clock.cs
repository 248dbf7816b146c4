namespace Quorvin.Engine.Device;

/// <summary>The host's two clocks, both in local time.</summary>
public interface IClock
{
    /// <summary>The unbiased time, which changing the system's time setting does not move.</summary>
    DateTime Now { get; }

    /// <summary>The time as the system tells it.</summary>
    DateTime DeviceNow { get; }
}

/// <summary>The date and time, marked as local so that a saved time carries its offset. Timers use <see cref="Now"/>.</summary>
public static class Clock
{
    /// <inheritdoc cref="IClock.Now"/>
    public static DateTime Now => DateTime.SpecifyKind(Run.Current.Host.Clock.Now, DateTimeKind.Local);

    /// <inheritdoc cref="IClock.DeviceNow"/>
    public static DateTime DeviceNow => DateTime.SpecifyKind(Run.Current.Host.Clock.DeviceNow, DateTimeKind.Local);
}
