using System.Globalization;

namespace Quorvin.Engine.Device;

/// <summary>What the operating system knows about time.</summary>
public interface ISystemTime
{
    /// <summary>The local time as it is set.</summary>
    DateTime Now { get; }

    /// <summary>The time since the computer was started, including the time it has slept.</summary>
    TimeSpan SinceBoot { get; }

    /// <summary>What tells this boot from every other, if the system has such a thing.</summary>
    string? BootId { get; }
}

/// <summary>
/// Believes the system's time once in each boot and from then on only counts the time that passes. The moment of the
/// boot is kept in a file, so that later runs in the same boot count on from it.
/// </summary>
public sealed class UnbiasedClock : IClock
{
    private const string Format = "yyyy-MM-ddTHH:mm:ss.fffffff'Z'";

    private readonly ISystemTime system;

    // In universal time, so that it stays the same moment when summer time ends or the time zone changes.
    private readonly DateTime bootedAt;

    public UnbiasedClock(ISystemTime system, string file, ILogSink log)
    {
        this.system = system;
        bootedAt = DeviceNow.ToUniversalTime().Plus(-system.SinceBoot);
        if (system.BootId is not { } boot)
        {
            return;
        }

        try
        {
            if (Recall(file, boot) is { } known)
            {
                bootedAt = known;
            }
            else
            {
                AtomicFile.Write(file, $"{boot}\n{bootedAt.ToString(Format, CultureInfo.InvariantCulture)}\n");
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            log.Write(LogLevel.Warning, $"The clock cannot be kept in {file}: {error.Message}");
        }
    }

    public DateTime Now => bootedAt.Plus(system.SinceBoot).ToLocalTime();

    public DateTime DeviceNow => system.Now;

    private static DateTime? Recall(string file, string boot) =>
        File.Exists(file) && RegularFile.ReadAllText(file, 1 << 10).ReplaceLineEndings("\n").Split('\n', StringSplitOptions.RemoveEmptyEntries) is [var id, var moment]
        && id == boot
        && DateTime.TryParseExact(moment, Format, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var known)
            ? known
            : null;
}
