/*
 * Finds the keys on either side of a time and eases between their values; outside the keys, the
 * nearest one's value holds.
 */
namespace Brackwen.Engine;

/// <summary>One property of one bone over the time of a clip.</summary>
/// <param name="Keys">At least one, in time order.</param>
public sealed record RigCurve(int Bone, BoneProperty Property, RigKey[] Keys)
{
    /// <summary>
    /// Carries Back past its goal before it settles: at t = 0.5 the share is already about 1.09.
    /// </summary>
    private const float Overshoot = 1.7f;

    public float ValueAt(float time)
    {
        int next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        if (next == 0)
            return Keys[0].Value;
        if (next == Keys.Length)
            return Keys[^1].Value;

        // Keys at or before the time are passed over, so to.Time is later than from.Time and the
        // division is never by zero.
        RigKey from = Keys[next - 1], to = Keys[next];
        return float.Lerp(from.Value, to.Value, Shape(to.Ease, (time - from.Time) / (to.Time - from.Time)));
    }

    private static float Shape(KeyEase ease, float t) => ease switch
    {
        KeyEase.Smooth => t * t * (3 - 2 * t),
        KeyEase.In => t * t,
        KeyEase.Out => t * (2 - t),
        KeyEase.Back => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        KeyEase.Step => 0,
        _ => t,
    };
}
