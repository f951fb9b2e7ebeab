namespace Brackwen.Templates;

/// <summary>Circles its place on a level ring seen from the side, and is smaller on the far half.</summary>
/// <param name="phase">Its lead, in turns.</param>
internal sealed class Orbit(Vector2 radii, float period, float phase, float size) : Component, IMotion
{
    private const float Perspective = 0.2f;

    public void Advance()
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * (float)((Time.Now / period + phase) % 1));
        Transform.Shift = radii * new Vector2(cos, sin);
        Transform.LocalScale = new Vector2(size * (1 - Perspective * sin));
    }

    protected override void OnEnabled() => Advance();
}
