/*
 * Selects what a curve changes; BonePose adds rotations and moves but multiplies scales and alpha.
 */
namespace Brackwen.Engine;

public enum BoneProperty
{
    Rotate,
    X,
    Y,
    ScaleX,
    ScaleY,
    Alpha,
}
