using System.Diagnostics;

namespace Brackwen.Playtest;

/// <summary>The figures that need no window.</summary>
internal static class EngineBench
{
    // Ten seconds for the pools to fill, then a minute of fighting.
    private const int SettlingFrames = 400;
    private const int Frames = 2400;

    // The runtime optimises a method in the background, once it has been busy for a while of real time.
    private static readonly TimeSpan CompilerTime = TimeSpan.FromSeconds(3);

    /// <summary>Over a fight in each chapter.</summary>
    public static (double FrameMsP99, double BytesPerFrame) Heavy()
    {
        int chapters;
        using (var warmUp = new FrameCost(() => StagedFight.Heavy(1)))
        {
            chapters = Sheet.TBL.Map.Count;
            for (var clock = Stopwatch.StartNew(); clock.Elapsed < CompilerTime;)
                warmUp.Frame();
        }

        var runs = Enumerable.Range(1, chapters).Select(chapter => Measure(() => StagedFight.Heavy(chapter))).ToList();
        double[] times = [.. runs.SelectMany(run => run.Milliseconds).Order()];
        double p99 = times[times.Length * 99 / 100];
        Console.Error.WriteLine(
            $"heavy scene: median {times[times.Length / 2]:F2} ms, 99th {p99:F2} ms, worst {times[^1]:F2} ms");
        return (p99, runs.Average(run => run.Bytes));
    }

    /// <summary>The mean frame with 300 monsters over that with 30.</summary>
    public static double Scale10x()
    {
        double few = MeanFrame(StagedFight.HeavyCrowd), many = MeanFrame(10 * StagedFight.HeavyCrowd);
        Console.Error.WriteLine($"plain gun: {few:F2} ms a frame, and {many:F2} ms with ten times the monsters");
        return many / few;

        static double MeanFrame(int crowd) => Measure(() => StagedFight.Plain(1, crowd)).Milliseconds.Average();
    }

    private static (double[] Milliseconds, double Bytes) Measure(Func<StagedFight> stage)
    {
        using var cost = new FrameCost(stage);
        cost.Measure(SettlingFrames);
        return cost.Measure(Frames);
    }
}
