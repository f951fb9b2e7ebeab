/*
 * Splits a signal into its low, band and high parts, one sample a call. The two states carry over
 * between calls, so each signal needs its own instance and must be fed in order.
 */
namespace Brackwen.ContentBuild;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff sweeps.</summary>
internal sealed class Filter(double resonance = 0.7)
{
    private readonly double damping = 1 / resonance;
    private double tunedTo;
    private double slope;
    private double bandState;
    private double lowState;

    public (double Low, double Band, double High) Next(double input, double cutoff)
    {
        // The tangent is worked out again only when the cutoff changes. The initial zeros agree
        // with each other, as a cutoff of 0 has a slope of 0.
        if (cutoff != tunedTo)
            (tunedTo, slope) = (cutoff, Math.Tan(Math.PI * cutoff / Samples.Rate));

        double high = (input - (damping + slope) * bandState - lowState) / (1 + slope * (damping + slope));
        double band = slope * high + bandState;
        double low = slope * band + lowState;
        bandState = slope * high + band;
        lowState = slope * band + low;
        return (low, band, high);
    }
}
