namespace Brackwen.Templates;

/// <summary>
/// For the body of a lobbed projectile. The arc turns the projectile's left side into the direction of flight, and a launcher
/// that faces right mirrors it too, which alone would make it fly tail first. Half a turn puts that right, top side up.
/// </summary>
internal sealed class NoseFirst : Component, IMotion
{
    public void Advance() => Transform.LocalRotation = Transform.Parent is { LocalScale.X: < 0 } ? 180 : 0;
}
