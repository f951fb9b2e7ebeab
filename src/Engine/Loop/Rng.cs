namespace Brackwen.Engine;

/// <summary>Random numbers from the host's seed.</summary>
public static class Rng
{
    private static Random source = new();

    /// <summary>For what is only seen, so that changing an effect never changes the outcome of a run.</summary>
    public static Random Cosmetic { get; private set; } = new();

    /// <summary>Uniform in [0, 1).</summary>
    public static float Value => source.NextSingle();

    /// <summary>Uniform from <paramref name="min"/> up to but not including <paramref name="max"/>; min when they meet.</summary>
    public static int Range(int min, int max) => max > min ? source.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    internal static void Reset(int seed)
    {
        source = new Random(seed);
        Cosmetic = new Random(seed ^ 0x5bd1e995);
    }
}
