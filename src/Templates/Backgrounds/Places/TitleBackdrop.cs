/*
 * Draws the town across the water and the quay before it, for a title screen whose view does not
 * travel. As the camera stays at the origin, scroll is 0 in each layer and depth comes from the
 * order of the layers and their colours alone. Paint goes from the sky to the dark reeds in front,
 * and chains motions onto the props that should live.
 */
namespace Brackwen.Templates;

/// <summary>Brackwen from its quay at dusk, for a camera at the origin. The sky is left free for the logo.</summary>
internal static class TitleBackdrop
{
    public static void Paint(Backdrop scene)
    {
        scene.Layer("Sky", scroll: 0);
        scene.Band("sky", top: -20, bottom: 392);
        scene.Scatter("Common/star", 56, top: 6, bottom: 190, scale: 0.55f).Tint(0xFFEADC, 0.85f).Pulse(0.3f, period: 3);
        // Centred on the sun, which is placed at the same point on the next line.
        scene.Glow(120, 356, radius: 240, 0xFFB866, 0.7f);
        scene.Put("sun", 120, 356);
        scene.Scatter("Common/cloud", 3, top: 90, bottom: 200).Tint(0xD9879A, 0.4f).Drift(6, 0);
        scene.Scatter("Common/streak", 4, top: 230, bottom: 320).Tint(0xFFC0A0, 0.5f).Drift(3, 0);
        scene.Scatter("Common/bird", 5, top: 200, bottom: 310, scale: 0.6f).Tint(0x432A5E).Drift(-22, 0).Stretch(0.6f, 0.6f);

        scene.Layer("Town", scroll: 0);
        scene.Put("far_town", -290, 391);
        scene.Put("far_town", 560, 391, -1);
        scene.Band("water", top: 390, bottom: 456);
        scene.Glow(120, 400, radius: 70, 0xFFF0C2, 0.6f);
        scene.Scatter("Common/glint", 16, top: 396, bottom: 440).Tint(0xFFE2B0, 0.55f).Pulse(0.1f, period: 3);
        scene.Put("footbridge", 10, 406, 1.3f);
        scene.Put("west_bank", -340, 410);
        scene.Put("east_bank", 330, 410);
        // Each smoke is set against the bank on its side: this one 238 left of and 214 above the
        // west bank's position, the next 218 right of and 260 above the east bank's.
        scene.Smoke(-578, 196, 0xC98A9A);
        scene.Smoke(548, 150, 0xC98A9A);
        // Sway sets the rotation and Wander the shift, so the punt rocks by 2 degrees while it
        // strays 22 pixels to either side. Spin would overwrite Sway, as both set the rotation.
        scene.Put("punt", 170, 432).Sway(2, period: 4).Wander(22, period: 19);
        scene.Scatter("Common/mist", 4, top: 400, bottom: 430).Tint(0xF0A8A8, 0.3f).Drift(8, 0);

        scene.Layer("Quay", scroll: 0);
        scene.Row("Common/reeds", 460, [-620, -560, -250, 330, 600], scale: 0.7f).Tint(0x3B2757).Sway(4, period: 4);
        scene.Band("quay", top: 452, bottom: 740);
        scene.Tile("cobbles", 452);
        scene.Row("mooring", 456, [-400, 450]);
        scene.Put("lamppost", -590, 500);
        scene.Put("lamppost", 590, 500, -1);
        // The lanterns hang 44 pixels inward from their posts and 210 above; the right one uses
        // -44 because its post is mirrored.
        scene.Lantern(-546, 290);
        scene.Lantern(546, 290);
        scene.Scatter("Common/tuft", 9, top: 480, bottom: 660).Tint(0x44585C);
        scene.Scatter("Common/mote", 22, top: 300, bottom: 660).Tint(0xFFE58A).Wander(28, period: 8).Pulse(0, period: 3.4f);

        scene.Foreground(scroll: 0);
        scene.Row("Common/reeds", 724, [-610, -520, -420, 440, 530, 620], scale: 1.3f).Tint(0x201634).Sway(3, period: 4);
        scene.Tile("Common/bank", 726).Tint(0x201634);
    }
}
