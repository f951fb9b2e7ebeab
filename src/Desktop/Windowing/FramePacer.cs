using System.Diagnostics;

namespace Brackwen.Desktop;

/// <summary>Sleeps away what is left of each frame.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan due;
    private TimeSpan previous;

    /// <summary>Waits for the next frame's turn, and returns the seconds since the last one's.</summary>
    /// <param name="cap">Frames a second; 0 for no cap.</param>
    public float Wait(int cap)
    {
        // Turns are counted from the last turn and not from now, so that oversleeping does not add up, and a frame that came
        // late is made up for by the next ones; but never by more than a frame, which would rush the picture.
        var turn = cap > 0 ? TimeSpan.FromSeconds(1.0 / cap) : TimeSpan.Zero;
        due += turn;
        var left = due - clock.Elapsed;
        if (left > TimeSpan.Zero)
            SDL_DelayNS((ulong)left.TotalNanoseconds);
        else if (left < -turn)
            due -= left + turn;

        var now = clock.Elapsed;
        float step = (float)(now - previous).TotalSeconds;
        previous = now;
        return step;
    }
}
