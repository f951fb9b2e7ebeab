namespace Brackwen.Templates;

/// <summary>An endless motion: poses its object by an angle, in radians, that goes round once in every period.</summary>
/// <param name="phase">The share of a period by which it is ahead.</param>
internal sealed class Cycle(float period, float phase, Action<SceneObject, float> pose) : Component, IMotion
{
    public void Advance() => pose(SceneObject, (float)((Time.Now / period + phase) % 1) * MathF.Tau);

    protected override void OnEnabled() => Advance();
}
