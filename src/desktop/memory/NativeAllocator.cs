using System.Runtime.InteropServices;
using Quorvin.Engine.Drawing;

namespace Quorvin.Desktop.Memory;

/// <summary>The system allocator's settings, which hold for the whole process. Set them before anything is painted.</summary>
internal static class NativeAllocator
{
    private const int MappingThreshold = -3;
    private const int LargeBlockBytes = 4 * 1024 * 1024;
    private const int MostArenas = -8;
    private const int Arenas = 2;

    public static unsafe void Tune()
    {
        // Left to itself, the allocator on Linux stops giving the memory of dropped pictures back to the system, and keeps the small
        // blocks that each painter freed in a heap of that thread's own, which adds up to tens of megabytes. Blocks of 4 MB and more,
        // such as a picture of a whole large screen, come from the system and go back to it when freed. Smaller ones come from the
        // heaps, whose free memory is handed back after pictures are dropped: the canvas of each picture painted, mapped anew and
        // unmapped again, cost each painter the faults of all its pages and held up all of them while it was unmapped, so that
        // three painting at once took several times as long as one.
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, "mallopt", out var tune))
        {
            ((delegate* unmanaged<int, int, int>)tune)(MappingThreshold, LargeBlockBytes);
            ((delegate* unmanaged<int, int, int>)tune)(MostArenas, Arenas);
            if (NativeLibrary.TryGetExport(library, "malloc_trim", out var trim))
            {
                PictureMemory.GiveBack = () => ((delegate* unmanaged<nuint, int>)trim)(0);
            }
        }
    }
}
