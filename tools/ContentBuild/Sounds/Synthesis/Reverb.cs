namespace Brackwen.ContentBuild;

/// <summary>A small room: damped echoes side by side, smeared by all-pass stages.</summary>
internal static class Reverb
{
    /// <summary>Seconds until the room has fallen silent.</summary>
    public const double Tail = 1.6;

    private const float Feedback = 0.8f;
    private const float Damping = 0.4f;
    private const float Diffusion = 0.6f;

    // In samples. Primes, so that the echoes do not pile up into a pitch; each channel's are longer by Spread.
    private static readonly int[] EchoDelays = [1051, 1201, 1327, 1459, 1597, 1733];
    private static readonly int[] SmearDelays = [479, 307, 149];
    private const int Spread = 30;

    public static void Add(float[] samples, double share, int channel)
    {
        var wet = new float[samples.Length];
        foreach (int delay in EchoDelays)
            AddEchoes(samples, wet, delay + channel * Spread);
        foreach (int delay in SmearDelays)
            Smear(wet, delay + channel * Spread);
        for (int i = 0; i < samples.Length; i++)
            samples[i] += wet[i] * (float)share / 3;
    }

    private static void AddEchoes(float[] dry, float[] wet, int delay)
    {
        var line = new float[delay];
        float damped = 0;
        for (int i = 0; i < dry.Length; i++)
        {
            ref float echo = ref line[i % delay];
            wet[i] += echo;
            damped = float.Lerp(echo, damped, Damping);
            echo = dry[i] + damped * Feedback;
        }
    }

    private static void Smear(float[] samples, int delay)
    {
        var line = new float[delay];
        for (int i = 0; i < samples.Length; i++)
        {
            ref float delayed = ref line[i % delay];
            float fed = samples[i] + delayed * Diffusion;
            samples[i] = delayed - fed * Diffusion;
            delayed = fed;
        }
    }
}
