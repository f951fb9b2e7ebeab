namespace Brackwen.Engine;

/// <summary>The phase interfaces that a component implements, found once when it is made.</summary>
[Flags]
internal enum Phases
{
    None = 0,
    FixedStep = 1,
    EveryFrame = 2,
    Animated = 4,
    Motion = 8,
    LateFrame = 16,
    BackgroundListener = 32,
}
