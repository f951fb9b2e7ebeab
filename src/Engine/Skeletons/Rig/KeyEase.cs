/*
 * Selects the formula by which RigCurve approaches a key.
 */
namespace Brackwen.Engine;

public enum KeyEase
{
    Smooth,
    Linear,
    In,
    Out,
    Back,
    Step,
}
