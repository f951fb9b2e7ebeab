namespace Brackwen.Templates;

/// <summary>Sprites just placed in a backdrop, to be coloured and brought to life. Pixels, degrees and seconds.</summary>
/// <param name="field">The part of the layer over which they were scattered.</param>
internal sealed class Props(Prop[] props, Box? field = null)
{
    public Props Tint(int rgb, float alpha = 1) => Each(prop => prop.Node.Colored(Color.Hex(rgb, alpha)));

    /// <summary>Rocks about the pivot.</summary>
    public Props Sway(float degrees, float period) =>
        Repeat(period, (node, angle) => node.Transform.LocalRotation = degrees * MathF.Sin(angle));

    /// <summary>Turns about the pivot; clockwise when the period is positive.</summary>
    public Props Spin(float period) =>
        Repeat(period, (node, angle) => node.Transform.LocalRotation = -float.RadiansToDegrees(angle));

    public Props Bob(float height, float period) =>
        Repeat(period, (node, angle) => node.Transform.Shift = ToUnits(0, height * MathF.Sin(angle)));

    /// <summary>Traces a figure of eight.</summary>
    public Props Wander(float radius, float period) =>
        Repeat(period, (node, angle) => node.Transform.Shift = radius * ToUnits(MathF.Sin(angle), MathF.Sin(2 * angle) / 3));

    /// <summary>Dims to a share of its opacity and back.</summary>
    public Props Pulse(float dimmest, float period) =>
        Repeat(period, (node, angle) => node.Tint = Color.White with { A = Swing(dimmest, angle) });

    /// <summary>Shrinks to a share of its height and back, like a flame or a wingbeat.</summary>
    public Props Stretch(float lowest, float period) => Repeat(period, (node, angle) =>
    {
        float width = node.Transform.LocalScale.X;
        node.Scaled(width, Math.Abs(width) * Swing(lowest, angle));
    });

    /// <summary>Travels at about this many pixels a second, and comes in again at the far side of its field.</summary>
    public Props Drift(float right, float down)
    {
        var bounds = field ?? throw new InvalidOperationException("Only scattered props can drift.");
        return Each(prop => prop.Node.With(new Drifter(ToUnits(right, down) * float.Lerp(0.7f, 1.3f, prop.Quirk), bounds)));
    }

    private static Vector2 ToUnits(float right, float down) => new Vector2(right, -down) / Sprite.PixelsPerUnit;

    private static float Swing(float least, float angle) => float.Lerp(least, 1, (1 + MathF.Sin(angle)) / 2);

    private Props Repeat(float period, Action<SceneObject, float> pose) =>
        Each(prop => prop.Node.With(new Cycle(period, prop.Quirk, pose)));

    private Props Each(Action<Prop> change)
    {
        Array.ForEach(props, change);
        return this;
    }
}
