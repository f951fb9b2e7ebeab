using System.Runtime.InteropServices;

namespace Brackwen.Desktop;

internal static class NativeHeap
{
    private const int MmapThreshold = -3;

    /// <summary>
    /// Left to itself, the C library on Linux keeps the memory of freed pictures for later, which adds some 60 MB to the process.
    /// </summary>
    public static void GiveBackLargeBlocks()
    {
        if (OperatingSystem.IsLinux())
            _ = SetOption(MmapThreshold, 1 << 20);
    }

    [DllImport("libc.so.6", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
