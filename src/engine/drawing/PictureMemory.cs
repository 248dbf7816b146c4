using System.Diagnostics;

namespace Quorvin.Engine.Drawing;

/// <summary>What becomes of the memory of the pictures that the renderer lets go of.</summary>
public static class PictureMemory
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);

    // A timestamp of the clock that measures the interval, as if the last hand-back were a whole interval ago.
    private static long lastGiven = -(long)(Interval.TotalSeconds * Stopwatch.Frequency);
    private static int giving;

    /// <summary>
    /// Hands memory that is free back to the system, where the system's allocator keeps it; null where there is nothing to do. It runs
    /// on a worker, once at a time, and once a second at most.
    /// </summary>
    public static Action? GiveBack { get; set; }

    /// <summary>Tells that pictures have been let go of.</summary>
    internal static void Dropped()
    {
        var now = Stopwatch.GetTimestamp();
        if (GiveBack is not { } giveBack || Stopwatch.GetElapsedTime(Interlocked.Read(ref lastGiven), now) < Interval ||
            Interlocked.Exchange(ref giving, 1) == 1)
        {
            return;
        }

        Interlocked.Exchange(ref lastGiven, now);
        Task.Run(() =>
        {
            try
            {
                giveBack();
            }
            finally
            {
                Volatile.Write(ref giving, 0);
            }
        });
    }
}
