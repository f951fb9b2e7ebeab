/*
 * Composes the pass from the sky and its lights, over ranges, peaks and cliffs, down to the snow
 * and the dark twigs in front. Each Layer call sets the scroll for what is placed after it, from
 * 0.02 for a sky that barely moves to 1 for the ground, and the foreground runs ahead at 1.25.
 * Snow falls in both of the nearest layers, which gives the air itself some depth.
 */
namespace Brackwen.Templates;

/// <summary>The mountain pass under the northern lights: a rope bridge, a watchtower, a frozen fall and old bones.</summary>
internal static class FrostBackdrop
{
    public static void Paint(Backdrop scene)
    {
        scene.Layer("Sky", scroll: 0.02f);
        scene.Band("sky", top: -20, bottom: 390);
        scene.Scatter("Common/star", 40, top: 6, bottom: 170, scale: 0.55f).Tint(0xFFFFFF, 0.9f).Pulse(0.3f, period: 3);
        scene.Put("aurora", -330, 140, 1.15f).Pulse(0.5f, period: 7).Wander(14, period: 15);
        // Its periods differ from those of the first aurora, so the two keep changing against each
        // other instead of repeating as a pair.
        scene.Put("aurora", 340, 116, -1).Pulse(0.4f, period: 9).Wander(14, period: 13);

        scene.Layer("Range", scroll: 0.08f);
        scene.Tile("range", 420);

        scene.Layer("Peaks", scroll: 0.2f);
        scene.Put("horn", -700, 440, -0.8f);
        scene.Put("horn", 20, 440);
        scene.Put("horn", 840, 440, -0.75f);
        scene.Scatter("Common/mist", 5, top: 350, bottom: 400, scale: 1.3f).Tint(0xF0EAFA, 0.6f).Drift(8, 0);
        scene.Tile("forest", 456);

        scene.Layer("Cliffs", scroll: 0.5f);
        scene.Put("bridge", -960, 452);
        scene.Put("tower", -380, 452);
        scene.Put("falls", 430, 452);
        scene.Row("pine", 456, [-1270, -600, -540, -220, 140, 740, 810, 1180, 1260], scale: 0.6f).Tint(0xD0DCFF);
        scene.Put("cabin", 1000, 448);
        // Rises 44 right of and 152 above the cabin's position, so it has to follow when the cabin
        // moves.
        scene.Smoke(1044, 296, 0xFFFFFF);

        scene.Layer("Wayside", scroll: 0.8f);
        scene.Row("pine", 452, [-1660, -1560, -720, -620, 860, 960, 1660], scale: 1.3f);
        scene.Put("ribs", -1060, 448);
        scene.Put("flags", -100, 450);
        scene.Put("flags", 1240, 450, -1);
        scene.Row("crystals", 450, [-1440, -520, 250, 1500], scale: 0.8f);
        scene.Row("boulder", 452, [-840, 640, 1060]);

        scene.Layer("Ground", scroll: 1);
        scene.Band("snow", top: 452, bottom: 740);
        scene.Tile("drifts", 452);
        scene.Scatter("dune", 20, top: 500, bottom: 680);
        scene.Scatter("tracks", 7, top: 530, bottom: 620);
        scene.Row("pond", 600, [-1420, -240, 720, 1560]);
        scene.Scatter("boulder", 8, top: 630, bottom: 670, scale: 0.55f);
        // Stars serve as sparkles on the snow here; a dimmest share of 0 puts each one out
        // completely once every 2.5 seconds.
        scene.Scatter("Common/star", 40, top: 480, bottom: 680, scale: 0.7f).Pulse(0, period: 2.5f);
        scene.Scatter("Common/flake", 150, top: -20, bottom: 730, scale: 0.7f).Drift(-24, 46).Wander(12, period: 4);

        scene.Foreground(scroll: 1.25f);
        scene.Scatter("twigs", 10, top: 706, bottom: 724).Tint(0x263066);
        scene.Scatter("crystals", 6, top: 712, bottom: 730).Tint(0x4A4C88);
        scene.Tile("Common/bank", 722).Tint(0x263066);
        // Falls at nearly the same slant as the flakes over the ground but about 1.8 times as
        // fast, 84 against 46 pixels a second downwards, which makes these larger flakes seem
        // closer.
        scene.Scatter("Common/flake", 40, top: -20, bottom: 730, scale: 1.1f).Tint(0xFFFFFF, 0.7f).Drift(-44, 84);
    }
}
