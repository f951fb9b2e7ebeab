/*
 * Registers the effects of gun hits, skill hits and monsters' blows, composed from the styles in
 * Pieces and placed in depth by Front and Back. The origin differs: gun hits are built around the
 * victim's chest, blows and SlowHit around the feet, so the latter raise their upper layers
 * themselves. Angles near 180 throw pieces to the left, the way an unmirrored shot flies. Burning
 * is shared by the flame gun's hit and both burns, which differ only in hue.
 */
using static Brackwen.Templates.Layers;
using static Brackwen.Templates.Pieces;

namespace Brackwen.Templates;

/// <summary>What a shot or a blow looks like on its victim. Dozens show at once, so they are small and brief.</summary>
internal static class HitEffects
{
    public static void Register(TemplateFolder effects)
    {
        RegisterGuns(effects);
        RegisterSkills(effects);

        // Blows are shown at the gunner's feet.
        effects.Add("eff_claw", () =>
        [
            Front(0, 1, Glow(Hues.Rage.Main, 1.6f), Sparks(Hues.Rage, 5).Towards(200, 50), Pop("claw", 1.3f, 0.28f)),
        ]);
        // Two Front layers are needed because a layer has one offset: dust and debris start at the
        // ground, while the stars and the bang sit 1.2 above it. The dust's flat area and its
        // angles of 0 to 180 keep it from flying downwards.
        effects.Add("eff_smash", () =>
        [
            Back(Ripple(Hues.Dust.Light, 3.2f)),
            Front(
                0, 0.1f,
                Cloud(Hues.Dust, 6, 1.1f) with { Area = new Vector2(1.6f, 0), Angle = (0, 180) },
                Debris(Hues.Dust.Deep, 5)),
            Front(0.15f, 1.2f, Scatter("star", 4, 0.45f, 8) with { Drag = 5, Spin = (-400, 400) }, Bang(1.4f)),
        ]);
    }

    // Shown at the victim's chest.
    private static void RegisterGuns(TemplateFolder effects)
    {
        effects.Add("eff_hit_small", () =>
        [
            Front(Glow(Hues.Gold.Main, 1.3f), Sparks(Hues.Gold, 4), Starburst(Hues.Gold, 0.95f)),
        ]);
        effects.Add("eff_hit_heavy", () =>
        [
            Front(
                Glow(Hues.Gold.Main, 1.8f),
                Ring(Color.White, 1.7f),
                Sparks(Hues.Gold, 7, 14).Towards(180, 55),
                Starburst(Hues.Gold, 1.35f)),
        ]);
        // Several small bursts spread over the body stand for the pellets. Streaming clears Burst,
        // so it is set again afterwards: one burst at once and about 5 more (50 a second for 0.1
        // s).
        effects.Add("eff_hit_scatter", () =>
        [
            Front(
                Glow(Hues.Gold.Main, 1.6f),
                Sparks(Hues.Gold, 7, 13).Towards(180, 35) with { Area = new Vector2(0.3f, 0.8f) },
                Starburst(Hues.Gold, 0.65f).Streaming(50, 0.1f) with { Burst = 1, Area = new Vector2(0.8f, 1) }),
        ]);
        // The ring comes first so that the fireball's smoke, fire and bang are drawn over it.
        effects.Add("eff_hit_blast", () => [Front([Ring(Hues.Fire.Light, 2), .. Fireball(1.4f)])]);
        // Three bolts appear at once and about 5 follow (40 a second for 0.13 s). A bolt lives
        // only 0.12 s, so the replacements make the discharge flicker.
        effects.Add("eff_hit_spark", () =>
        [
            Front(
                Glow(Hues.Water.Deep, 2.2f),
                Ring(Hues.Water.Main, 2.6f),
                Pop("bolt", 1.4f, 0.12f).Streaming(40, 0.13f) with { Burst = 3, Fanned = true, Speed = 1, FacesMotion = true },
                Starburst(Hues.Water, 0.9f)),
        ]);
        effects.Add("eff_hit_flame", () => Burning(Hues.Fire));
        effects.Add("eff_hit_water", () =>
        [
            Front(Ring(Hues.Water.Light, 1.5f), Drops(Hues.Water, 8).Towards(80, 90), Starburst(Hues.Water, 0.8f)),
        ]);
    }

    private static void RegisterSkills(TemplateFolder effects)
    {
        // GrowIn of 0 overrides Pop's slow swelling, so the tracer has its full length from the
        // start; in its 0.16 s it flies about 1.1 units at speed 7.
        effects.Add(Effects.PiercingHit, () =>
        [
            Front(
                Pop("tracer", 2.4f, 0.16f).Towards(180, 2) with
                {
                    Color = Hues.Spirit.Light, Speed = 7, FacesMotion = true, GrowIn = 0,
                },
                Sparks(Hues.Spirit, 4, 14).Towards(180, 25),
                Starburst(Hues.Spirit, 0.75f)),
        ]);
        // Towards replaces the angles that Debris brings along, 30 to 150, with 80 to 180, so the
        // chips fly up and to the left.
        effects.Add(Effects.ArmorPiercingHit, () =>
        [
            Front(Glow(Hues.Rage.Main, 1.4f), Debris(Color.Hex(0xc5d0ea), 4, 6).Towards(130, 50), Starburst(Hues.Rage, 0.95f)),
        ]);

        // These come on top of every shot, and burns stack. What is large goes behind the victim, whose wind-up must still show.
        effects.Add(Effects.ExplosionHit, () =>
        [
            Back(Ring(Hues.Fire.Main with { A = 0.6f }, 3.4f, 0.2f), Bang(1.9f)), Front(Sparks(Hues.Fire, 4, 15)),
        ]);
        effects.Add(Effects.FlameHit, () => [Front(Sparks(Hues.Fire, 3, 7).Towards(100, 50))]);
        effects.Add(Effects.Burn, () => Burning(Hues.Fire));
        effects.Add(Effects.NapalmBurn, () => Burning(Hues.Napalm));

        // At the victim's feet.
        effects.Add(Effects.SlowHit, () =>
        [
            Back(Ripple(Hues.Water.Main, 2)),
            Front(0, Chest, Scatter("flake", 1, 0.36f, 7) with { Drag = 6, Spin = (-200, 200) }),
        ]);
    }

    /// <summary>
    /// The strip of 0 given to Flames has no effect, because Area is replaced right after. The
    /// larger, faster flames go behind the victim and a single small, short-lived one in front, low
    /// down, so that stacked burns hide little of the figure.
    /// </summary>
    private static SceneObject[] Burning(Hues hues) =>
    [
        Back(Flames(hues, 2, 0.7f, 0) with { Area = new Vector2(1.5f, 1), Speed = (1.5f, 2.8f) }),
        Front(0, -0.35f, Flames(hues, 1, 0.4f, 0) with { Area = new Vector2(1.1f, 0.7f), Lifetime = (0.22f, 0.3f) }),
    ];
}
