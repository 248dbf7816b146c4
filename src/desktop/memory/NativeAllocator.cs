using System.Runtime.InteropServices;

namespace Quorvin.Desktop.Memory;

/// <summary>The system allocator's settings, which hold for the whole process. Set them before anything is painted.</summary>
internal static class NativeAllocator
{
    private const int MappingThreshold = -3;
    private const int LargeBlockBytes = 128 * 1024;
    private const int MostArenas = -8;
    private const int Arenas = 2;

    public static unsafe void Tune()
    {
        // Left to itself, the allocator on Linux stops giving the memory of dropped pictures back to the system, and keeps the small
        // blocks that each painter freed in a heap of that thread's own, which adds up to tens of megabytes.
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, "mallopt", out var tune))
        {
            ((delegate* unmanaged<int, int, int>)tune)(MappingThreshold, LargeBlockBytes);
            ((delegate* unmanaged<int, int, int>)tune)(MostArenas, Arenas);
        }
    }
}
