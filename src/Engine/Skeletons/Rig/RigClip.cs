namespace Brackwen.Engine;

/// <param name="Blend">Seconds over which the pose before gives way to this clip.</param>
/// <param name="Swaps">In time order.</param>
/// <param name="Events">In time order.</param>
/// <param name="Stride">Pixels of ground that one lap covers; 0 for a clip that is no gait.</param>
public sealed record RigClip(
    string Name, float Duration, float Blend, RigCurve[] Curves, RigSwap[] Swaps, SkeletonEvent[] Events, float Stride = 0);
