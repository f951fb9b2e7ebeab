using System.Diagnostics;

namespace Brackwen.Playtest;

/// <summary>Times the check that a game makes of a table version before it plays on it.</summary>
internal static class TableCheckBench
{
    private const int Checks = 21;

    /// <summary>The median time to check the built-in version, texts of every language included, in milliseconds.</summary>
    public static double Milliseconds()
    {
        using var game = new HeadlessGame();
        game.Start();
        var (sheets, texts) = (BuiltInSheets.Read(), BuiltInSheets.ReadAllTexts());
        _ = new TBL.Reader(sheets);
        BuiltInSheets.FindFaults(sheets, texts);

        double[] times = [.. Enumerable.Range(0, Checks).Select(_ => Time(sheets, texts)).Order()];
        Console.Error.WriteLine($"checking a table version takes {times[0]:F1} to {times[^1]:F1} ms");
        return times[Checks / 2];
    }

    private static double Time(TBL.Version sheets, Dictionary<string, TBL.Version> texts)
    {
        var clock = Stopwatch.StartNew();
        var faults = BuiltInSheets.FindFaults(sheets, texts);
        return faults.Count == 0
            ? clock.Elapsed.TotalMilliseconds
            : throw new InvalidOperationException($"The built-in tables have faults:\n{string.Join('\n', faults)}");
    }
}
