namespace Brackwen.Templates;

public static partial class Widgets
{
    /// <summary>A sprite of the theme's atlas at its own size.</summary>
    public static SceneObject Icon(string name, string sprite) => Icon(name, Art("UI", sprite));

    /// <summary>A sprite of the theme's atlas, stretched or sliced to a size.</summary>
    public static SceneObject Icon(string name, string sprite, float width, float height) =>
        Icon(name, sprite).Sized(width, height);

    public static SceneObject Icon(string name, Sprite sprite) =>
        Area(name, sprite.Size.X, sprite.Size.Y).With(new Image { Sprite = sprite });

    /// <summary>An image whose sprite the game sets; it is fitted in without distortion.</summary>
    public static SceneObject IconSlot(string name, float width, float height) =>
        Area(name, width, height).With(new Image { KeepAspect = true });

    /// <summary>An unseen rectangle that takes the pointer.</summary>
    public static SceneObject HitArea(string name, float width, float height, params ReadOnlySpan<SceneObject> children) =>
        Area(name, width, height, children).With(new Image { Color = Color.Clear, TakesPointer = true });

    /// <summary>A cream panel. Its lip and shadow take the bottom 26 points; the pointer stops at it.</summary>
    public static SceneObject Panel(string name, float width, float height, params ReadOnlySpan<SceneObject> children) =>
        Icon(name, "panel", width, height).Holding(children).TakingPointer();

    /// <summary>A hollow in a panel.</summary>
    public static SceneObject Well(string name, float width, float height, params ReadOnlySpan<SceneObject> children) =>
        Icon(name, "well", width, height).Holding(children);

    /// <summary>A flat, outlined tile.</summary>
    public static SceneObject Slab(
        string name, Color color, float width, float height, params ReadOnlySpan<SceneObject> children) =>
        Icon(name, "slab", width, height).Colored(color).Holding(children);

    /// <summary>A dark capsule with a coin at its left end and an amount in the label <paramref name="labelName"/>.</summary>
    public static SceneObject GoldCounter(string labelName, float width = 170) => Icon("GoldCounter", "pill", width, 48).Holding(
        Icon("Coin", "coin").At(Anchor.Left, 22, 0),
        Text(labelName, 28, width - 74, Anchor.Right).Colored(Palette.Gold).At(18, 0));

    /// <summary>A dark track with the image <paramref name="fillName"/> in it, whose pivot is at its left end.</summary>
    public static SceneObject Bar(string name, string fillName, Color color, float width, float height = 34) =>
        Icon(name, "bar_track", width, height).Holding(
            Icon(fillName, "bar_fill", width - 12, height - 12).Colored(color).Pivoted(Anchor.Left).At(Anchor.Left, 6, 0));

    /// <summary>Slowly turning rays, to stand behind a prize.</summary>
    public static SceneObject Sunburst(float size) =>
        Icon("Sunburst", "rays", size, size).Colored(Palette.Gold with { A = 0.6f }).With(Motions.Spin());

    public static SceneObject TakingPointer(this SceneObject widget)
    {
        widget.Require<Graphic>().TakesPointer = true;
        return widget;
    }
}
