using System.Diagnostics;

namespace Brackwen.Playtest;

/// <summary>What it costs to update a staged fight and build its draw list, with the real fonts and no window.</summary>
public sealed class FrameCost : IDisposable
{
    private readonly RenderedGame game = new();
    private readonly StagedFight fight;

    public FrameCost(Func<StagedFight> stage)
    {
        game.Start(SceneNames.Title).RunUntil(GameState.IsTitleReady);
        fight = stage();
        game.Frame();
        game.Frame();
    }

    public DrawList Picture { get; } = new();

    public void Frame()
    {
        fight.Sustain();
        game.Frame();
        App.Draw(Picture);
    }

    /// <returns>The milliseconds of each frame, and the bytes that a frame allocates on average.</returns>
    public (double[] Milliseconds, double Bytes) Measure(int frames)
    {
        double[] times = new double[frames];
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            Frame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return (times, (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)frames);
    }

    public void Dispose() => game.Dispose();
}
