using System.Runtime.InteropServices;

namespace Pedalforge.Desktop;

/// <summary>How the C library's heap, which holds Skia's pictures and the OpenGL driver's buffers, gives memory back.</summary>
public static partial class NativeHeap
{
    private const int MmapThreshold = -3;

    // Blocks from here up are mapped apart, and unmapped as soon as they are freed.
    private const int LargeBlock = 128 << 10;

    /// <summary>
    /// Keeps large blocks out of the heap for good. By default the heap starts keeping blocks as large as the largest
    /// one freed, so every raster and texture that is let go stays in the process. To be called first thing.
    /// </summary>
    public static void GiveBackLargeBlocks()
    {
        // A threshold set in the environment is the C library's own to honour.
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("MALLOC_MMAP_THRESHOLD_") is not null)
            return;

        try
        {
            _ = SetOption(MmapThreshold, LargeBlock);
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library other than glibc keeps its own ways, which are left as they are.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
