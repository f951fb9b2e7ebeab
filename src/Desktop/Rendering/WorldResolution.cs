namespace Brackwen.Desktop;

/// <summary>
/// Lowers the resolution of the world while frames take longer than the frame cap allows, and raises it again once they would
/// fit with room to spare. Where the graphics driver draws in software, drawing the world is the largest part of a frame.
/// </summary>
public sealed class WorldResolution
{
    private static readonly float[] Scales = [1, 0.8f, 0.67f, 0.5f];

    // A quarter of a second at 40 frames a second: long enough to ride out a slow frame, short enough that a fight soon settles.
    private const int Frames = 10;

    // A frame must be this far within its budget, at the resolution above, before that is tried again.
    private const double Headroom = 0.85;

    private readonly double[] works = new double[Frames];
    private int level;
    private int frames;

    public float Scale => Scales[level];

    /// <param name="work">Seconds from the end of the wait for the frame's turn to its picture shown.</param>
    /// <param name="cap">Frames a second; with no cap there is no budget to keep, and the world is drawn sharp.</param>
    public void Add(double work, int cap)
    {
        if (cap <= 0)
        {
            (level, frames) = (0, 0);
            return;
        }

        works[frames++] = work;
        if (frames < Frames)
            return;

        // The median, so that a frame held up by loading or collecting does not count.
        frames = 0;
        Array.Sort(works);
        double typical = works[Frames / 2], budget = 1.0 / cap;
        if (typical > budget && level < Scales.Length - 1)
        {
            // A step at least, and more while the world's pixels alone could not make up the difference: a frame shrinks by
            // less than they do, so this never goes further down than it must.
            float from = Scales[level];
            do
                level++;
            while (level < Scales.Length - 1 && typical * MathF.Pow(Scales[level] / from, 2) > budget);
        }

        // As though the whole frame grew with the world's pixels, which overstates it and keeps the change from going back and forth.
        else if (level > 0 && typical * MathF.Pow(Scales[level - 1] / Scales[level], 2) < Headroom * budget)
            level--;
    }
}
