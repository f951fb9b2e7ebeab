namespace Brackwen.Engine;

public enum Ease
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Draws back before it sets off.</summary>
    InBack,

    /// <summary>Overshoots and settles.</summary>
    OutBack,
}
