using System.Diagnostics;

namespace Brackwen.Playtest;

/// <summary>
/// Starts the game's own executable under a pointer that keeps clicking, and waits for the title to take a click.
/// </summary>
internal static class StartUpBench
{
    private const int Starts = 3;

    /// <summary>The median, in milliseconds.</summary>
    public static double TitleReady(XServer server)
    {
        using var pointer = new ChildProcess(
            "xdotool", "mousemove 960 600 click --repeat 100000 --delay 20 1".Split(' '), ("DISPLAY", server.Display));
        double[] times = [.. Enumerable.Range(0, Starts).Select(_ => TimeOneStart(server)).Order()];
        Console.Error.WriteLine($"title takes the tap after {string.Join(", ", times.Select(time => $"{time:F0}"))} ms");
        return times[Starts / 2];
    }

    private static double TimeOneStart(XServer server)
    {
        using var home = new TempFolder();
        string events = home["Brackwen/events.jsonl"];
        var clock = Stopwatch.StartNew();
        using var game = new ChildProcess(
            "dotnet", [ChildProcess.Game], [.. BenchCommand.SoftwareOpenGl(server.Display), ("XDG_DATA_HOME", home.Location)]);
        Patience.Until(
            () => File.Exists(events) && File.ReadAllText(events).Contains(nameof(FUNNEL_TYPE.TAB_TO_START)),
            () => $"The title took no tap.\n{game}");
        return clock.Elapsed.TotalMilliseconds;
    }
}
