using System.Runtime.InteropServices;

namespace Brackwen.Desktop.Tests;

public sealed class NativeHeapTests
{
    // About what a frame's vertices and the driver's work on them take at a time, under the size that is mapped on its own.
    private const int FrameBlock = 512 << 10;
    private const int Frames = 40;

    [Fact]
    public void A_block_that_each_frame_frees_and_takes_again_keeps_its_pages()
    {
        if (!OperatingSystem.IsLinux())
            return;
        NativeHeap.GiveBackLargeBlocks();
        byte[] texels = new byte[FrameBlock];
        long before = MinorFaultsOfThisThread();
        for (int i = 0; i < Frames; i++)
        {
            nint block = Marshal.AllocHGlobal(FrameBlock);
            Marshal.Copy(texels, 0, block, FrameBlock);
            Marshal.FreeHGlobal(block);
        }

        // Handed back each time, the block would fault in all its pages every frame.
        long pagesEachFrame = FrameBlock / Environment.SystemPageSize;
        Assert.InRange(MinorFaultsOfThisThread() - before, 0, pagesEachFrame * Frames / 10);
    }

    private static long MinorFaultsOfThisThread()
    {
        // The fields after the name in parentheses, of which the minor faults are the eighth.
        string stat = File.ReadAllText("/proc/thread-self/stat");
        return long.Parse(stat[(stat.LastIndexOf(')') + 2)..].Split(' ')[7]);
    }
}
