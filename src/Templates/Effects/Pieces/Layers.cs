using static Brackwen.Templates.Node;

namespace Brackwen.Templates;

/// <summary>
/// Places the parts of an effect in depth. The game sets the position and the x scale of an effect's root, at about the
/// depth of the figures, so depths and motions belong to these children. Later styles are drawn over earlier ones.
/// </summary>
public static class Layers
{
    public const float FrontDepth = -1;
    public const float BackDepth = 0.6f;

    /// <summary>How far a figure's chest is above its feet.</summary>
    public const float Chest = 0.85f;

    public static SceneObject Front(params ReadOnlySpan<ParticleStyle> styles) => Front(0, 0, styles);

    public static SceneObject Front(float x, float y, params ReadOnlySpan<ParticleStyle> styles) =>
        Emitters("Front", styles).At(x, y, FrontDepth);

    /// <summary>Behind the figures and in front of the ground.</summary>
    public static SceneObject Back(params ReadOnlySpan<ParticleStyle> styles) => Emitters("Back", styles).At(0, 0, BackDepth);

    public static SceneObject Emitters(string name, params ReadOnlySpan<ParticleStyle> styles)
    {
        var group = Group(name);
        foreach (var style in styles)
            group.Holding(Group(style.Sprite.Name).With(new ParticleEmitter(style)));
        return group;
    }

    public static SceneObject Still(string sprite) => Picture(Pieces.Atlas, sprite);

    public static Tween Wobble(float share, float halfPeriod) =>
        Tween.Scale(new Vector2(1 + share, 1 - share), new Vector2(1 - share, 1 + share), halfPeriod).Swinging();

    public static Tween Turning(float period) => Tween.Rotate(0, 360, period).Eased(Ease.Linear).Looping(TweenLoop.Repeat);

    public static Tween PoppingUp() => Tween.Scale(0.2f, 1, 0.2f).Eased(Ease.OutBack);
}
