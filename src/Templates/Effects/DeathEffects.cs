/*
 * Registers one effect for each way a monster can end, each a list of particle layers behind or in
 * front of the figures. Register passes builders to the folder, so the layers are made anew
 * whenever a template is built. Poof, Ghosts and FlyingStars adjust shared styles for use here.
 */
using static Brackwen.Templates.Layers;
using static Brackwen.Templates.Pieces;

namespace Brackwen.Templates;

/// <summary>What is left of a monster, shown at its feet as its body vanishes.</summary>
internal static class DeathEffects
{
    /// <summary>
    /// The height at which the ordinary effects burst; the boss, being larger, uses heights of its
    /// own.
    /// </summary>
    private const float Belly = 0.5f;

    public static void Register(TemplateFolder effects)
    {
        effects.Add("eff_die_poof", () =>
        [
            Back(Ripple(Hues.Dust.Main, 2.4f)), Front(0, Belly, Poof(Hues.Dust), Twinkles(Hues.Gold, 4, 7)),
        ]);
        effects.Add("eff_die_splash", () =>
        [
            Back(Stain(Hues.Mud.Deep, 1.9f), Ripple(Hues.Mud.Light, 2.6f)),
            Front(0, Belly, Drops(Hues.Mud, 10, 7.5f), Poof(Hues.Mud)),
        ]);
        effects.Add("eff_die_embers", () =>
        [
            Back(Stain(Palette.Ink, 1.7f)),
            Front(
                0, Belly,
                Glow(Hues.Fire.Deep, 2.4f),
                Poof(Hues.Soot),
                Debris(Hues.Fire.Main, 7),
                Flames(Hues.Fire, 3, 0.5f, 1.1f)),
        ]);
        effects.Add("eff_die_frost", () =>
        [
            Back(Ripple(Hues.Ice.Deep, 2.6f)),
            Front(0, Belly, Scatter("shard", 8, 0.6f, 10).Towards(90, 110) with { FacesMotion = true, Drag = 4 }, Poof(Hues.Ice)),
        ]);
        effects.Add("eff_die_spirit", () => [Front(0, Belly, Ghosts(1), Poof(Hues.Spirit), Twinkles(Hues.Spirit, 5, 7))]);
        // Blasts follow one another: the large one in the middle at once, one at the upper left
        // after 0.15 and one at the right after 0.3, together with the ghosts.
        effects.Add("eff_die_boss", () =>
        [
            Back(Stain(Palette.Ink, 4, 1.4f), Ripple(Hues.Gold.Light, 8)),
            Front(-1, 1.9f, [.. Fireball(1.8f).Select(style => style.After(0.15f))]),
            Front(1.1f, 1.3f, [.. Fireball(1.8f).Select(style => style.After(0.3f))]),
            Front(0, 1, Cloud(Hues.Dust, 12, 3) with { Area = new Vector2(3, 1.2f), GrowIn = 0 }),
            Front(0, 1, [Ring(Hues.Gold.Light, 6, 0.4f), Ghosts(3).After(0.3f), .. Fireball(3.2f), FlyingStars()]),
        ]);
    }

    /// <summary>As wide as the body from its first frame, so that the one turns into the other.</summary>
    private static ParticleStyle Poof(Hues hues) =>
        Cloud(hues, 10, 1.7f) with { Area = new Vector2(1.3f, 0.4f), GrowIn = 0, Speed = (1.8f, 3.6f) };

    /// <summary>
    /// The spread grows with the count, 12 for one ghost and 36 for three, so that a single one
    /// rises nearly straight and several part.
    /// </summary>
    private static ParticleStyle Ghosts(int count) => Scatter("ghost", count, 0.7f, 2.4f).Towards(90, 12 * count) with
    {
        Size = 0.7f, Lifetime = 1, Speed = (2, 2.6f), GrowIn = 0.2f, ShrinkOut = 0, FadeOut = 0.45f,
    };

    /// <summary>
    /// Thrown upwards in a wide spread, then pulled down again by the negative gravity.
    /// </summary>
    private static ParticleStyle FlyingStars() => Scatter("star", 12, 0.6f, 12).Towards(90, 75) with
    {
        Gravity = new Vector2(0, -12), Drag = 1, Spin = (-400, 400), Lifetime = (0.8f, 1.1f),
    };
}
