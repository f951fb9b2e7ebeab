namespace Brackwen.Engine;

/// <summary>A component that draws: ordered by z in the world, by child order on a canvas.</summary>
public abstract class Visual : Component
{
    public Color Color { get; set; } = Color.White;

    /// <param name="toScreen">From the object's own space to screen points.</param>
    /// <param name="color"><see cref="Color"/> with the tints of the object and its ancestors applied.</param>
    protected internal abstract void Draw(DrawList list, in Matrix3x2 toScreen, Color color);

    /// <summary>From world space to screen points, for what is kept in world space.</summary>
    protected Matrix3x2 WorldToScreen(in Matrix3x2 toScreen) =>
        Matrix3x2.Invert(Transform.ToWorld, out var toLocal) ? toLocal * toScreen : default;
}
