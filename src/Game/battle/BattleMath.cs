namespace Brackwen;

internal static class BattleMath
{
    /// <summary>Never passes the target.</summary>
    public static float MoveTowards(float from, float to, float step) =>
        Math.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    /// <inheritdoc cref="MoveTowards(float, float, float)"/>
    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        float distance = Vector3.Distance(from, to);
        return distance <= step ? to : Vector3.Lerp(from, to, step / distance);
    }

    /// <summary>Rounds up, but not for the noise of single precision: 0.3 of 100 is 30, not 31.</summary>
    public static int RoundUp(float value) => (int)Math.Ceiling(value * (1 - 1e-6));

    /// <summary>Clamps to a pair of limits, the lower one in x.</summary>
    public static float Within(this float value, Vector2 limits) => Math.Clamp(value, limits.X, limits.Y);

    /// <summary>Uniform between minus and plus <paramref name="reach"/>.</summary>
    public static float Spread(this Random random, float reach) => float.Lerp(-reach, reach, random.NextSingle());
}
