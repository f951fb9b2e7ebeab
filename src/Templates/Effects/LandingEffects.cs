/*
 * Registers the effects of projectiles that burst or splash, with stains and ripples in Back
 * layers and flying pieces in Front ones. Most have fixed sizes, but BurningGround takes its width
 * and burning time from EffectMeasures, so that the flames match the skill's tables. It reads them
 * when the effect is built, not at registration.
 */
using static Brackwen.Templates.Layers;
using static Brackwen.Templates.Pieces;

namespace Brackwen.Templates;

/// <summary>
/// Where projectiles come down. Shells and spirits can end at chest height, so theirs leave nothing on the ground.
/// </summary>
internal static class LandingEffects
{
    public static void Register(TemplateFolder effects)
    {
        effects.Add("eff_explosion", () =>
        [
            Front(0, 0.5f, Ring(Hues.Fire.Light, 3.6f), Debris(Hues.Soot.Main, 6, 10), Sparks(Hues.Fire, 8, 18)),
            Front(0, 0.5f, Fireball(2.3f)),
        ]);
        effects.Add("eff_firebomb", BurningGround);
        effects.Add("eff_splat_slime", () =>
        [
            Back(Stain(Hues.Slime.Deep, 1.6f), Ripple(Hues.Slime.Main, 2)),
            Front(Drops(Hues.Slime, 9), Cloud(Hues.Slime, 5, 0.9f).Towards(90, 90)),
        ]);
        effects.Add("eff_splat_ember", () =>
        [
            Back(Stain(Palette.Ink, 1.2f)),
            Front(0, 0.15f, Glow(Hues.Fire.Main, 1.8f), Debris(Hues.Fire.Deep, 5, 6), Flames(Hues.Fire, 3, 0.55f, 0.8f), Bang(1)),
        ]);
        // A spread of 100 around 90 gives -10 to 190, so some of the snow also skids slightly
        // downwards at the sides.
        effects.Add("eff_splat_snow", () =>
        [
            Back(Stain(Hues.Ice.Deep, 1.9f)),
            Front(0, 0.15f, Debris(Color.White, 7), Cloud(Hues.Ice, 7, 1.4f).Towards(90, 100)),
        ]);
        effects.Add("eff_splat_spirit", () =>
        [
            Front(
                0, 0.1f,
                Glow(Hues.Spirit.Deep, 2),
                Ring(Hues.Spirit.Main, 1.9f),
                Flames(Hues.Spirit, 4, 0.5f, 1),
                Starburst(Hues.Spirit, 1.1f)),
        ]);
    }

    // The tall flames stand behind the figures; only a low fringe covers their feet.
    private static SceneObject[] BurningGround()
    {
        var (reach, seconds) = EffectMeasures.FireBomb();
        // Strip and rate both grow with reach, which keeps the flames about equally dense. With a
        // reach of 2 and 3 seconds, the strip is 3.5 wide and 34 flames a second rise for 2.8 s.
        // Burst is set after Streaming, which clears it, so that 6 flames stand there at once.
        // Seconds must exceed 0.2, or no streaming time is left.
        var tall = Flames(Hues.Fire, 0, 0.85f, 2 * reach - 0.5f).Streaming(17 * reach, seconds - 0.2f) with { Burst = 6 };
        var low = Flames(Hues.Fire, 0, 0.42f, 2 * reach - 0.3f).Streaming(8 * reach, seconds - 0.2f) with { Speed = 0.6f };
        // The stain outlasts the fire: for 3 seconds of burning it lives 3.4, while the last
        // flames, emitted at 2.8 and living at most 0.5, are gone by 3.3.
        return
        [
            Back(
                Stain(Palette.Ink, 2.2f * reach, seconds + 0.4f) with { FadeOut = 0.15f },
                Ripple(Hues.Fire.Light, 2.2f * reach)),
            Back(tall).At(0, 0.2f, BackDepth),
            Front(0, -0.1f, low, Debris(Hues.Spirit.Main, 5), Bang(1.5f)),
        ];
    }
}
