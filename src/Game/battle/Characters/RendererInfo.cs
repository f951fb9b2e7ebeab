namespace Brackwen;

/// <summary>One drawn part of a character, and the clock of its hit blink.</summary>
public sealed class RendererInfo(Skeleton skeleton)
{
    /// <summary>Flashes a second.</summary>
    public readonly float blinkSpeed = 5;

    public readonly Skeleton meshRenderer = skeleton;

    /// <summary>Seconds of blinking left.</summary>
    public float damageBlinkTime;

    /// <summary>The routine runs; it outlasts the clock by a frame.</summary>
    public bool isBlinking;
}
