using System.Runtime.InteropServices;

namespace Brackwen.Desktop;

internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;

    // Blocks of this size and more are mapped on their own, and go back to the system as they are freed.
    private const int LargeBlock = 1 << 20;

    // Free space at the top of the heap that it keeps. A frame's vertices and the driver's work on them come and go in blocks
    // under a megabyte each. With the C library's 128 KB, whenever they lay at the top, the heap shrank after each frame and
    // grew again in the next, and a fight could spend a quarter of its time on the faults that fetched the pages back.
    private const int KeptTop = 4 << 20;

    private const int DontNeed = 4;

    /// <summary>
    /// Left to itself, the C library on Linux keeps the memory of freed pictures for later, which adds some 60 MB to the process.
    /// Fixing that threshold also fixes the one for trimming the heap, which is set here to what a frame needs.
    /// </summary>
    public static void GiveBackLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        _ = SetOption(MmapThreshold, LargeBlock);
        _ = SetOption(TrimThreshold, KeptTop);
    }

    /// <summary>
    /// Even a large block may be carved out of free space in one of the C library's heaps, and its pages stay with the process
    /// when it is freed. This hands the pages of all free space back at once.
    /// </summary>
    public static void GiveBackFreeSpace()
    {
        if (OperatingSystem.IsLinux())
            _ = Trim(0);
    }

    /// <summary>
    /// Lets the system take back the whole pages within a block that the process still holds but will not read or write again
    /// before it frees it.
    /// </summary>
    public static unsafe void GiveBackPages(byte* start, long length)
    {
        if (!OperatingSystem.IsLinux())
            return;
        long page = Environment.SystemPageSize;
        long first = ((long)start + page - 1) / page * page, end = ((long)start + length) / page * page;
        if (end > first)
            _ = Advise((nint)first, (nuint)(end - first), DontNeed);
    }

    [DllImport("libc.so.6", EntryPoint = "madvise")]
    private static extern int Advise(nint start, nuint length, int advice);

    [DllImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static extern int Trim(nuint pad);

    [DllImport("libc.so.6", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
