/*
 * Draws numbers between two bounds; a single number converts to a range that yields just that
 * number.
 */
namespace Brackwen.Engine;

/// <summary>A value drawn anew for every particle.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) range) => new(range.Min, range.Max);

    public static FloatRange operator *(FloatRange range, float factor) => new(range.Min * factor, range.Max * factor);

    /// <summary>
    /// Cuts the range into count equal parts: slice 1 of 4 from 0 to 360 is 90 to 180.
    /// </summary>
    internal FloatRange Slice(int index, int count) =>
        new(float.Lerp(Min, Max, index / (float)count), float.Lerp(Min, Max, (index + 1f) / count));

    internal float Draw() => float.Lerp(Min, Max, Rng.Cosmetic.NextSingle());
}
