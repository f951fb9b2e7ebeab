namespace Brackwen.Engine;

/// <summary>Steers a camera so that it trails a target sideways and never shows what lies beyond a limit.</summary>
public sealed class VirtualCamera : Component, IMotion
{
    public required Camera Output { get; init; }

    public required Transform Follow { get; init; }

    public float OrthographicSize { get; set; } = 5;

    /// <summary>The view stays within this distance of x = 0.</summary>
    public float Limit { get; init; } = float.PositiveInfinity;

    /// <summary>Seconds in which the camera covers about two thirds of its way to the target.</summary>
    public float Lag { get; init; } = 0.12f;

    public void Advance()
    {
        float reach = Math.Max(0, Limit - OrthographicSize * Screen.Width / Screen.Height);
        float target = Math.Clamp(Follow.Position.X, -reach, reach);
        var position = Output.Transform.Position;
        Output.Transform.Position = position with { X = float.Lerp(target, position.X, MathF.Exp(-Time.Delta / Lag)) };
        Output.OrthographicSize = OrthographicSize;
    }
}
