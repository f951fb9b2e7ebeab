namespace Brackwen.Game.Tests;

/// <summary>The most memory that this process held at once, as the system counts it.</summary>
public static class PeakMemory
{
    public static void AssertUnderOneGigabyte(Action action, Xunit.Abstractions.ITestOutputHelper output)
    {
        // What the content server has made ready ahead is not the game's.
        GC.Collect();
        long peak = During(action);
        output.WriteLine($"The process held {peak >> 20} MB at most.");
        Assert.True(peak < 1L << 30, $"The process held {peak >> 20} MB.");
    }

    /// <returns>The peak resident size during the action, in bytes.</returns>
    public static long During(Action action)
    {
        // Writing 5 here starts the peak afresh from what the process holds now.
        File.WriteAllText("/proc/self/clear_refs", "5");
        action();
        string line = File.ReadLines("/proc/self/status").Single(line => line.StartsWith("VmHWM:", StringComparison.Ordinal));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024;
    }
}
