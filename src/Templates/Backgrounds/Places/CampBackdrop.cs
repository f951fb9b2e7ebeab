/*
 * Fills the given scene with a picture for a camera that stays put, from the night sky down to the
 * dark bank in front. Paint opens a layer, places sprites in pixels with y growing downwards, and
 * chains colours and motions onto what it has just placed. The placing calls name no layer, so
 * each relies on the Layer or Foreground call before it. Scroll is 0 throughout, since there is no
 * travel for layers to pass by at different paces.
 */
namespace Brackwen.Templates;

/// <summary>The camp across the lake from town, for a camera at the origin. The gunner stands between tent and fire.</summary>
internal static class CampBackdrop
{
    public static void Paint(Backdrop scene)
    {
        scene.Layer("Sky", scroll: 0);
        scene.Band("sky", top: -20, bottom: 382);
        scene.Scatter("Common/star", 70, top: 6, bottom: 290, scale: 0.6f).Tint(0xE8ECFF, 0.9f).Pulse(0.3f, period: 3);
        // Shares its centre with the moon on the next line; move the two together.
        scene.Glow(110, 146, radius: 170, 0xA8B8FF, 0.4f);
        scene.Put("Common/moon", 110, 146, 0.65f).Tint(0xFFF6DC);
        // Drift varies the speed by each prop's Quirk, from 0.7 to 1.3 times, so these clouds go
        // right at 3.5 to 6.5 pixels a second. It throws for props that have no field.
        scene.Scatter("Common/cloud", 3, top: 150, bottom: 300, scale: 0.9f).Tint(0x7C80C0, 0.3f).Drift(5, 0);

        scene.Layer("Lake", scroll: 0);
        scene.Tile("Common/hills", 430).Tint(0x414A88);
        scene.Band("lake", top: 380, bottom: 456);
        scene.Put("town", 250, 381);
        scene.Scatter("Common/glint", 12, top: 390, bottom: 436).Tint(0xB8C0F0, 0.4f).Pulse(0.1f, period: 4);
        scene.Scatter("Common/mist", 4, top: 392, bottom: 420).Tint(0x9CA4E0, 0.3f).Drift(6, 0);

        scene.Layer("Shore", scroll: 0);
        scene.Row("Common/reeds", 460, [-230, -30, 30, 330, 400], scale: 0.75f).Tint(0x1E3048).Sway(4, period: 4);
        scene.Tile("Common/treeline", 486).Tint(0x1E3048);
        scene.Put("Common/tree", 520, 462, -1.35f).Tint(0x1E2046);
        scene.Band("clearing", top: 456, bottom: 740);
        scene.Scatter("Common/tuft", 40, top: 458, bottom: 470).Tint(0x34505C);
        scene.Put("oak", -610, 484);
        scene.Put("garland", 62, 156);
        scene.Lantern(-450, 140);

        scene.Layer("Camp", scroll: 0);
        scene.Put("trodden", -70, 566);
        scene.Scatter("Common/pebbles", 12, top: 520, bottom: 670).Tint(0xA88C8C, 0.25f);
        scene.Put("Common/mist", 80, 566, 1.7f).Tint(0xFF9A48, 0.5f).Pulse(0.75f, period: 0.9f);
        scene.Put("tent", -420, 514);
        scene.Glow(-368, 480, radius: 100, 0xFFB860, 0.35f).Pulse(0.8f, period: 2.1f);
        scene.Put("crates", 300, 516);
        scene.Put("log", 300, 596);
        scene.Put("pack", -250, 560);
        // The fire is built around x 96: this glow, the spit, smoke, pit, flames and sparks must
        // all be moved together.
        scene.Glow(96, 510, radius: 250, 0xFF9A48, 0.4f).Pulse(0.75f, period: 0.7f);
        scene.Put("spit", 96, 556);
        scene.Smoke(96, 440, 0xD8C8D8);
        scene.Put("fire_pit", 96, 562);
        // Stretch takes the height from the size of the width without its sign, so a mirrored
        // flame stays upright: a width of -0.55 gives heights from 0.385 to 0.55. The three flames
        // have different periods, which keeps them from flaring in step.
        scene.Put("blaze", 82, 556, -0.55f).Stretch(0.7f, period: 0.37f).Sway(9, period: 0.8f);
        scene.Put("blaze", 112, 556, 0.5f).Stretch(0.7f, period: 0.43f).Sway(9, period: 0.7f);
        scene.Put("blaze", 96, 560, 0.8f).Stretch(0.82f, period: 0.53f).Sway(4, period: 1.1f);
        scene.Sparks(96, 510);
        scene.Scatter("Common/tuft", 10, top: 630, bottom: 680).Tint(0x30485A);
        scene.Scatter("Common/mote", 18, top: 280, bottom: 640).Tint(0xD8FF8A).Wander(28, period: 8).Pulse(0, period: 3.4f);

        scene.Foreground(scroll: 0);
        scene.Row("Common/reeds", 724, [-600, -330, 380, 610]).Tint(0x12122C).Sway(3, period: 4);
        scene.Tile("Common/bank", 726).Tint(0x12122C);
    }
}
