/*
 * Builds canvas effects from the same particle styles as the battle effects. OnScreen makes that
 * possible: it scales the emitters and their offset by PixelsPerUnit, with the origin at the
 * centre, and switches the styles to real time. Flourish then gathers the parts under one rect,
 * which Register adds to the battle or the lobby folder. A new part should go through OnScreen, or
 * it would be tiny and stop in a paused game.
 */
using static Brackwen.Templates.Pieces;

namespace Brackwen.Templates;

/// <summary>Flourishes on the canvas. They run on real time, because their screens may have paused the game.</summary>
internal static class ScreenEffects
{
    /// <summary>
    /// Popper makes one emitter per colour, with 9 pieces in each, so a corner shoots 45.
    /// </summary>
    private static readonly Color[] PaperColors = [Palette.Gold, Palette.Red, Palette.Blue, Palette.Green, Palette.Violet];

    public static void Register(TemplateFolder battle, TemplateFolder lobby)
    {
        // The side given to Popper also turns its aim inwards: -1 stands at the left and shoots at
        // 38 to 86 degrees, 1 at the right and shoots at 94 to 142.
        battle.AddWhole(Effects.ResultFlourish, () => Flourish(Popper(-1), Popper(1), Glitter(11, 7)));
        battle.AddWhole(Effects.AllyFlourish, () => Flourish(Glitter(12, 7), OnScreen(0, 0, StarShower(14, 20))));
        lobby.AddWhole(Effects.Lobby.LevelUp, () => Flourish(Popper(-1), Popper(1), OnScreen(0, 1, StarShower(12, 17))));
        lobby.AddWhole(Effects.Lobby.Upgrade, () => Flourish(
            OnScreen(0, 0, Glow(Hues.Gold.Main, 3, 0.35f), Ring(Hues.Gold.Main, 3, 0.35f)),
            OnScreen(0, 0, Twinkles(Hues.Gold, 8, 7), StarShower(6, 6))));
        // Fireflies loop without end, so this one lasts until its panel removes it.
        lobby.AddWhole(Effects.Lobby.Panel, () => Flourish(OnScreen(0, -0.5f, Fireflies())));
    }

    private static SceneObject Flourish(params ReadOnlySpan<SceneObject> parts) =>
        SceneObject.CreateRect("Flourish").Holding(parts);

    /// <summary>Lets the styles keep their world units: the screen is 17.8 by 10 of them.</summary>
    private static SceneObject OnScreen(float x, float y, params ParticleStyle[] styles) =>
        Layers.Emitters("Particles", [.. styles.Select(style => style with { RealTime = true })])
            .At(x * Sprite.PixelsPerUnit, y * Sprite.PixelsPerUnit).Scaled(Sprite.PixelsPerUnit);

    /// <summary>Confetti shot from a lower corner of the screen.</summary>
    private static SceneObject Popper(float side) => OnScreen(8.5f * side, -4.5f, [.. PaperColors.Select(color =>
        Scatter("confetti", 9, 0.34f, 0).Towards(90 + 28 * side, 24) with
        {
            Color = color, Speed = (11, 28), Drag = 2.4f, Gravity = new Vector2(0, -7), Lifetime = (1.8f, 2.8f), ShrinkOut = 0.2f,
            Rotation = (0, 360), Spin = (-200, 200), Tumble = (300, 700),
        })]);

    /// <summary>
    /// About 29 twinkles (18 a second for 1.6 s) appear scattered over the given area, in world
    /// units.
    /// </summary>
    private static SceneObject Glitter(float width, float height) =>
        OnScreen(0, 0, Twinkles(Hues.Gold, 0, 0.5f).Streaming(18, 1.6f) with
        {
            Area = new Vector2(width, height), Size = (0.3f, 0.7f),
        });

    private static ParticleStyle StarShower(int count, float speed) => Scatter("star", count, 0.6f, speed) with
    {
        Drag = 2.5f, Gravity = new Vector2(0, -4), Spin = (-240, 240), Lifetime = (0.6f, 1), GrowIn = 0.2f,
    };

    /// <summary>
    /// The size of 0 is only a filler that Size replaces. At 3 a second and lives of 3 to 6 s, some
    /// 13 are in view; Prewarm has them there from the start instead of gathering over seconds.
    /// </summary>
    private static ParticleStyle Fireflies() => Glow(Hues.Gold.Main, 0).Endless(3) with
    {
        Prewarm = true, Area = new Vector2(17, 7), Size = (0.2f, 0.4f), Speed = (0.1f, 0.35f), Gravity = new Vector2(0, 0.04f),
        Lifetime = (3, 6), FadeIn = 0.4f, FadeOut = 0.4f,
    };
}
