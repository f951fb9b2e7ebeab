using System.Diagnostics;

namespace Brackwen.Playtest;

/// <summary>Times the check that a game makes of a table version before it plays on it.</summary>
internal static class TableCheckBench
{
    private const int Checks = 21;

    /// <summary>The median time to check the built-in version, in milliseconds.</summary>
    public static double Milliseconds()
    {
        using var game = new HeadlessGame();
        game.Start();
        var sheets = BuiltInSheets.Read();
        _ = new TBL.Reader(sheets);
        VersionCheck.FindFaults(sheets);

        double[] times = [.. Enumerable.Range(0, Checks).Select(_ => Time(sheets)).Order()];
        Console.Error.WriteLine($"checking a table version takes {times[0]:F1} to {times[^1]:F1} ms");
        return times[Checks / 2];
    }

    private static double Time(TBL.Version sheets)
    {
        var clock = Stopwatch.StartNew();
        var faults = VersionCheck.FindFaults(sheets);
        return faults.Count == 0
            ? clock.Elapsed.TotalMilliseconds
            : throw new InvalidOperationException($"The built-in tables have faults:\n{string.Join('\n', faults)}");
    }
}
