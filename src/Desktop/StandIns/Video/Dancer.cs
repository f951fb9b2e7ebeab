namespace Brackwen.Desktop;

/// <summary>A figure in the card's chorus line: it hops in from the right, turns about, and hops back.</summary>
/// <param name="place">Its place in the line, counted from the middle.</param>
internal sealed class Dancer(VideoCard card, float place) : Component, ILateFrame
{
    private const float Spacing = 175;
    private const float Swing = 70;
    private const float Entrance = 620;
    private const float HopHeight = 30;
    private const float HopsPerSecond = 2.4f;

    public void OnLateFrame()
    {
        float time = card.Elapsed;
        float sway = time * MathF.Tau / 2.5f;
        float hop = MathF.Sin((time * HopsPerSecond - place * 0.2f) * MathF.PI);
        float x = place * Spacing + Swing * MathF.Cos(sway) + Entrance * MathF.Exp(-4 * time);

        // Facing left is a positive x scale. Passing through zero turns the figure like a paper puppet.
        float facing = time < 0.5f ? 1 : Math.Clamp(5 * MathF.Sin(sway), -1, 1);
        float stretch = 0.92f + 0.12f * Math.Abs(hop);
        Transform.LocalPosition = new Vector3(x, HopHeight * Math.Abs(hop), 0);
        Transform.LocalScale = new Vector2(facing / stretch, stretch) * Sprite.PixelsPerUnit;
        Transform.LocalRotation = 7 * hop;
    }
}
