namespace Brackwen.ContentBuild;

internal sealed class Oscillator(Wave wave, int seed)
{
    // A seeded Random gives the same series on every machine.
    private readonly Random noise = new(seed);
    private double phase;

    /// <param name="fmRatio">The modulator's frequency as a multiple of <paramref name="frequency"/>.</param>
    /// <param name="fmDepth">In radians.</param>
    public double Next(double frequency, double fmRatio, double fmDepth)
    {
        double step = frequency / Samples.Rate;
        double bent = fmDepth == 0 ? phase : phase + fmDepth / Math.Tau * Math.Sin(Math.Tau * phase * fmRatio);
        phase += step;
        return wave switch
        {
            Wave.Sine => Math.Sin(Math.Tau * bent),
            Wave.Triangle => 4 * Math.Abs(Fraction(bent + 0.75) - 0.5) - 1,
            Wave.Square => Saw(Fraction(bent + 0.5), step) - Saw(Fraction(bent), step),
            Wave.Saw => Saw(Fraction(bent), step),
            _ => noise.NextDouble() * 2 - 1,
        };
    }

    private static double Fraction(double value) => value - Math.Floor(value);

    // The jump is rounded off over a sample on each side, which keeps high notes from aliasing.
    private static double Saw(double phase, double step)
    {
        double after = Math.Max(0, 1 - phase / step);
        double before = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
