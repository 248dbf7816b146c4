/*
 * Reads the wall clock, the time since the computer started and an id for that start, each from
 * whatever the operating system offers. SinceBoot begins again at every start, so two readings can
 * be compared only when BootId is the same for both. BootId is null where the system does not
 * tell.
 */
using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32;

namespace Quorvin.Desktop.Device;

/// <summary>The operating system's clocks. The runtime's own steady clocks stand still while the computer sleeps.</summary>
internal sealed unsafe partial class SystemTime : ISystemTime
{
    /// <summary>
    /// Clock numbers are particular to a system: 7 and 6 mean what these names say only on Linux
    /// and macOS respectively.
    /// </summary>
    private const int LinuxBootClock = 7;
    private const int MacMonotonicClock = 6;
    private const string LinuxBootId = "/proc/sys/kernel/random/boot_id";
    private const string WindowsBootKey = @"HKEY_LOCAL_MACHINE\SYSTEM\CurrentControlSet\Control\Session Manager\Memory Management\PrefetchParameters";

#pragma warning disable RS0030 // This is where the game's clocks get the time from.
    public DateTime Now => DateTime.Now;
#pragma warning restore RS0030

    public TimeSpan SinceBoot
    {
        get
        {
            if (OperatingSystem.IsWindows())
            {
                return TimeSpan.FromMilliseconds(MillisecondsSinceBoot());
            }

            // Stands in for the C timespec: seconds first, then nanoseconds, each as wide as a
            // pointer.
            var time = stackalloc nint[2];
            // Zero means success. Seconds 5 and nanoseconds 250,000,000 give 5 s plus 2,500,000
            // ticks of 100 ns, which is 5.25 s. On failure the runtime's own tick count is used.
            return ReadClock(OperatingSystem.IsLinux() ? LinuxBootClock : MacMonotonicClock, time) == 0
                ? TimeSpan.FromSeconds((long)time[0]) + TimeSpan.FromTicks(time[1] / TimeSpan.NanosecondsPerTick)
                : TimeSpan.FromMilliseconds(Environment.TickCount64);
        }
    }

    public string? BootId
    {
        get
        {
            if (OperatingSystem.IsWindows())
            {
                // Null when either the key or the value is missing.
                return Registry.GetValue(WindowsBootKey, "BootId", null)?.ToString();
            }

            if (OperatingSystem.IsMacOS())
            {
                // Goes in as the room in the buffer and comes back as the bytes written. A UUID's
                // 36 characters and its closing zero fit, and the zero is trimmed off.
                nuint length = 64;
                var id = stackalloc byte[(int)length];
                return ReadSystemValue("kern.bootsessionuuid", id, &length, null, 0) == 0 ? Encoding.ASCII.GetString(id, (int)length).TrimEnd('\0') : null;
            }

            // The file ends in a line break, which is not part of the id.
            return File.Exists(LinuxBootId) ? File.ReadAllText(LinuxBootId).Trim() : null;
        }
    }

    [LibraryImport("kernel32", EntryPoint = "GetTickCount64")]
    private static partial long MillisecondsSinceBoot();

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ReadClock(int clock, nint* secondsAndNanoseconds);

    [LibraryImport("libc", EntryPoint = "sysctlbyname", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int ReadSystemValue(string name, byte* value, nuint* length, void* newValue, nuint newLength);
}
