/*
 * Holds a bone's pivot and its parent's index, or Rig.None.
 */
namespace Brackwen.Engine;

public sealed record RigBone(string Name, int Parent, float PivotX, float PivotY);
