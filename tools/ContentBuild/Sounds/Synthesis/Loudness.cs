namespace Brackwen.ContentBuild;

/// <summary>Evens out loudness, so that a recipe's gains only balance its own layers.</summary>
internal static class Loudness
{
    // The ear sums a short sound over about a tenth of a second, and hears little of deep bass.
    private const double Window = 0.1;
    private const double BassCutoff = 100;

    // Peaks above the knee are bent so that they never reach the ceiling (-1 dB).
    private const double Knee = 0.6;
    private const double Ceiling = 0.89;

    /// <param name="level">In dB of full scale: the RMS of a whole loop, or of the loudest moment of any other sound.</param>
    public static void BringTo(double level, float[][] channels, bool isLoop)
    {
        double power = channels.Average(samples => PeakPower(samples, isLoop ? samples.Length : Samples.In(Window)));
        double gain = power > 0 ? Math.Pow(10, level / 20) / Math.Sqrt(power) : 0;
        foreach (float[] samples in channels)
        {
            for (int i = 0; i < samples.Length; i++)
                samples[i] = (float)Limit(samples[i] * gain);
        }
    }

    private static double PeakPower(float[] samples, int window)
    {
        var filter = new Filter();
        var energyUpTo = new double[samples.Length + 1];
        double peak = 0;
        for (int i = 1; i <= samples.Length; i++)
        {
            double heard = filter.Next(samples[i - 1], BassCutoff).High;
            energyUpTo[i] = energyUpTo[i - 1] + heard * heard;
            peak = Math.Max(peak, energyUpTo[i] - energyUpTo[Math.Max(0, i - window)]);
        }

        return peak / window;
    }

    private static double Limit(double sample)
    {
        const double Headroom = Ceiling - Knee;
        double excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : Math.CopySign(Knee + Headroom * Math.Tanh(excess / Headroom), sample);
    }
}
