/*
 * Run repeats a frame action until its seconds are up, and the rates divide totals that carry over
 * between runs.
 */
using System.Diagnostics;

namespace Brackwen.Playtest;

/// <summary>Adds up the frames and the time of several stretches.</summary>
internal sealed class FrameTally
{
    private readonly Stopwatch clock = new();
    private TimeSpan processorTime;
    private int frames;

    public double Fps => frames / clock.Elapsed.TotalSeconds;

    /// <summary>
    /// Processor time covers all threads, so this can exceed 1.
    /// </summary>
    public double CpuShare => processorTime / clock.Elapsed;

    public double LongestMs { get; private set; }

    public void Run(Action frame, double seconds)
    {
        // The clock is never reset: after a run to 0.5 s, another half second ends at 1.0.
        var end = clock.Elapsed + TimeSpan.FromSeconds(seconds);
        processorTime -= Environment.CpuUsage.TotalTime;
        for (clock.Start(); clock.Elapsed < end; frames++)
        {
            var start = clock.Elapsed;
            frame();
            LongestMs = Math.Max(LongestMs, (clock.Elapsed - start).TotalMilliseconds);
        }

        clock.Stop();
        processorTime += Environment.CpuUsage.TotalTime;
    }
}
