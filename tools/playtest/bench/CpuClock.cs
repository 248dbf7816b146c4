using System.Runtime.InteropServices;

namespace Quorvin.Playtest;

/// <summary>The processor time that this process has taken, to the nanosecond where the system tells it so.</summary>
public static unsafe partial class CpuClock
{
    private const int LinuxProcessClock = 2;
    private const int LinuxThreadClock = 3;
    private const int MacProcessClock = 12;
    private const int MacThreadClock = 16;

    /// <summary>That of all its threads.</summary>
    public static TimeSpan Process
    {
        get
        {
            if (Read(LinuxProcessClock, MacProcessClock) is { } time)
            {
                return time;
            }

            // Elsewhere only in steps of the system's timer, which many frames together still measure well.
            using var self = System.Diagnostics.Process.GetCurrentProcess();
            return self.TotalProcessorTime;
        }
    }

    /// <summary>That of the calling thread.</summary>
    public static TimeSpan Thread =>
        Read(LinuxThreadClock, MacThreadClock) ?? throw new PlatformNotSupportedException("A thread's processor time is read on Linux and macOS only.");

    private static TimeSpan? Read(int linux, int mac)
    {
        var time = stackalloc nint[2];
        return (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS()) && ReadClock(OperatingSystem.IsLinux() ? linux : mac, time) == 0
            ? TimeSpan.FromSeconds((long)time[0]) + TimeSpan.FromTicks(time[1] / TimeSpan.NanosecondsPerTick)
            : null;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ReadClock(int clock, nint* secondsAndNanoseconds);
}
