using System.Diagnostics;

namespace Brackwen.Playtest;

/// <summary>Times the check that a game makes of a table version before it plays on it.</summary>
internal static class TableCheckBench
{
    private const int Checks = 21;
    private const string Language = "EN";

    /// <summary>The median time to check the built-in version, in milliseconds.</summary>
    public static double Milliseconds()
    {
        using var game = new HeadlessGame();
        game.Start();
        var (sheets, texts) = (BuiltInSheets.Read(), BuiltInSheets.ReadTexts(Language));
        (_, _) = (new TBL.Reader(sheets), new TBL.Lang.Reader(texts));
        BuiltInSheets.FindFaults(sheets, Language, texts);

        double[] times = [.. Enumerable.Range(0, Checks).Select(_ => Time(sheets, texts)).Order()];
        Console.Error.WriteLine($"checking a table version takes {times[0]:F1} to {times[^1]:F1} ms");
        return times[Checks / 2];
    }

    private static double Time(TBL.Version sheets, TBL.Version texts)
    {
        var clock = Stopwatch.StartNew();
        var faults = BuiltInSheets.FindFaults(sheets, Language, texts);
        return faults.Count == 0
            ? clock.Elapsed.TotalMilliseconds
            : throw new InvalidOperationException($"The built-in tables have faults:\n{string.Join('\n', faults)}");
    }
}
