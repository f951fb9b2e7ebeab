using System.Runtime.InteropServices;

namespace Brackwen.Desktop;

internal static class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int DontNeed = 4;

    /// <summary>
    /// Left to itself, the C library on Linux keeps the memory of freed pictures for later, which adds some 60 MB to the process.
    /// </summary>
    public static void GiveBackLargeBlocks()
    {
        if (OperatingSystem.IsLinux())
            _ = SetOption(MmapThreshold, 1 << 20);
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
