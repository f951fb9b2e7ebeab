/*
 * Lays out the marsh from the moonlit sky, across the lake and its wrecks, to the boardwalk, the
 * water before it and the moss hanging in front. Scroll climbs from 0.02 to 1.25 in the order of
 * the calls, and each placing call relies on the layer opened before it. Lanterns and smoke are
 * placed apart from the things that carry them, in the same layer, because a different scroll
 * would pull them apart as the camera moves.
 */
namespace Brackwen.Templates;

/// <summary>A boardwalk through the reeds by green moonlight, past stilt huts, a great willow and a sunken steamer.</summary>
internal static class MarshBackdrop
{
    public static void Paint(Backdrop scene)
    {
        scene.Layer("Sky", scroll: 0.02f);
        scene.Band("sky", top: -20, bottom: 372);
        scene.Scatter("Common/star", 24, top: 6, bottom: 150, scale: 0.45f).Tint(0xDCFFE8, 0.7f).Pulse(0.3f, period: 3);
        scene.Glow(-200, 190, radius: 220, 0xC8F5B0, 0.55f);
        scene.Put("Common/moon", -200, 190, 0.9f).Tint(0xF4FFD6);
        scene.Scatter("Common/streak", 5, top: 130, bottom: 260).Tint(0xA8DCB0, 0.3f).Drift(4, 0);

        scene.Layer("FarShore", scroll: 0.1f);
        // A slow layer needs only a narrow row: with the camera at x 1000, a scroll of 0.1 brings
        // the layer's x 100 to the middle of the view, while the foreground at 1.25 shows its x
        // 1250 there. Hence 740 at most here and 2100 for the moss curtain.
        scene.Row("cypress", 368, [-740, -590, -410, -40, 90, 330, 500, 720], scale: 0.55f).Tint(0x74B48E);
        scene.Tile("Common/treeline", 392).Tint(0x74B48E);
        scene.Band("lake", top: 368, bottom: 460);
        scene.Scatter("Common/glint", 16, top: 374, bottom: 430).Tint(0xE6FAC0, 0.6f).Pulse(0.2f, period: 4);

        scene.Layer("Cypresses", scroll: 0.25f);
        scene.Row("cypress", 392, [-900, -690, -520, 140, 560, 850]).Tint(0x458A78);
        scene.Scatter("Common/mist", 5, top: 365, bottom: 392, scale: 1.2f).Tint(0xDCF5C0, 0.5f).Drift(6, 0);

        scene.Layer("Wrecks", scroll: 0.5f);
        scene.Put("hut", -1120, 408, -0.8f);
        scene.Put("hut", -900, 414, 1.1f);
        scene.Put("hut", -410, 410);
        // Belongs to the hut at -410, 42 right of and 206 above its position.
        scene.Smoke(-368, 204, 0x9FD0B0);
        scene.Put("rowboat", -240, 420, 0.8f);
        scene.Put("heron", -130, 412, 0.8f);
        scene.Put("steamer", 330, 410);
        scene.Put("heron", 880, 416, -0.9f);
        scene.Put("rowboat", 1010, 418, -1);
        scene.Scatter("Common/mist", 5, top: 405, bottom: 430).Tint(0xC0ECC0, 0.35f).Drift(-9, 0);

        scene.Layer("Reeds", scroll: 0.8f);
        scene.Put("willow", -1560, 452, -0.9f);
        scene.Put("willow", 800, 452);
        // Hangs in the willow at 800; the mirrored willow at -1560 carries none.
        scene.Lantern(904, 226);
        scene.Scatter("Common/reeds", 20, top: 452, bottom: 466).Tint(0x275E52).Sway(4, period: 4);
        scene.Tile("rushes", 456);

        scene.Layer("Ground", scroll: 1);
        scene.Band("water", top: 572, bottom: 740);
        scene.Row("railing", 458, [-1700, -1080, -470, 480, 1300, 1780]);
        scene.Put("pole", -820, 458);
        // Goes with the pole on the line above, 52 to its right and 166 higher.
        scene.Lantern(-768, 292);
        scene.Row("post", 458, [-1400, -120, 190, 1560]);
        scene.Tile("boardwalk", 452);
        scene.Scatter("moss", 13, top: 466, bottom: 556);
        scene.Row("toadstools", 462, [-1370, -620, 220, 920, 1600]);
        scene.Scatter("Common/glint", 22, top: 612, bottom: 690).Tint(0x6CB8A0, 0.5f).Pulse(0.2f, period: 4);
        // A radius of 3 moves the pads 3 pixels to either side and only 1 up or down, so they seem
        // to lie on the water.
        scene.Scatter("pads", 14, top: 620, bottom: 680).Wander(3, period: 6);
        scene.Scatter("lily", 7, top: 628, bottom: 668).Wander(3, period: 7);
        scene.Scatter("Common/mote", 46, top: 220, bottom: 640).Tint(0xD8FF8A).Wander(30, period: 8).Pulse(0, period: 3.4f);

        scene.Foreground(scroll: 1.25f);
        scene.Row("moss_curtain", -8, [-2050, -1300, -560, 620, 1380, 2100]);
        scene.Scatter("Common/reeds", 18, top: 712, bottom: 740, scale: 1.2f).Tint(0x0A222A).Sway(3, period: 4);
        scene.Tile("Common/bank", 730).Tint(0x0A222A);
    }
}
