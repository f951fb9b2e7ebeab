/*
 * Paints the dusk road from sky and hills, past fields and cottages, to the roadside, the road and
 * the dark reeds in front. Paint works from far to near, with scroll rising from 0.02 to 1.25, and
 * adds motions to props as it places them. Things that belong together, such as the mill and its
 * sails, are separate props with matching positions in one layer, so that they stay joined while
 * the layers pass at different paces.
 */
namespace Brackwen.Templates;

/// <summary>The road out of town at dusk, from the graveyard past the church to the mill's fields.</summary>
internal static class OutskirtsBackdrop
{
    public static void Paint(Backdrop scene)
    {
        scene.Layer("Sky", scroll: 0.02f);
        scene.Band("sky", top: -20, bottom: 400);
        scene.Scatter("Common/star", 46, top: 6, bottom: 170, scale: 0.5f).Tint(0xFFEADC, 0.85f).Pulse(0.3f, period: 3);
        scene.Glow(260, 262, radius: 250, 0xFFB866, 0.7f);
        scene.Put("sun", 260, 262);
        scene.Scatter("Common/cloud", 3, top: 110, bottom: 200).Tint(0xD9879A, 0.45f).Drift(5, 0);
        scene.Scatter("Common/streak", 4, top: 200, bottom: 290).Tint(0xFFC0A0, 0.5f).Drift(3, 0);
        // Drift moves the position and Stretch the height, so the birds fly left while their wings
        // beat. The arguments of Stretch are the lowest share of the height, then the period in
        // seconds.
        scene.Scatter("Common/bird", 4, top: 140, bottom: 240, scale: 0.6f).Tint(0x432A5E).Drift(-22, 0).Stretch(0.6f, 0.6f);

        scene.Layer("Hills", scroll: 0.1f);
        scene.Tile("Common/hills", 424).Tint(0xBB6882);

        scene.Layer("Fields", scroll: 0.25f);
        scene.Put("church", -230, 400);
        scene.Put("mill", 520, 384);
        // Set 126 pixels above the mill's position and kept as a prop of its own, because Spin
        // turns the whole object about its pivot. The positive period makes it clockwise, one turn
        // in 22 seconds.
        scene.Put("sails", 520, 258).Spin(period: 22);
        scene.Tile("fields", 456);

        scene.Layer("Cottages", scroll: 0.5f);
        scene.Tile("Common/treeline", 476).Tint(0x653C74);
        scene.Put("cottage", -1150, 452, -0.9f);
        scene.Put("inn", -470, 452);
        scene.Put("cottage", 90, 452, 0.75f);
        scene.Put("cottage", 420, 452);
        scene.Put("barn", 960, 452);
        scene.Row("Common/tree", 452, [-960, -720, 700, 1220], scale: 0.5f).Tint(0x55346D);
        // From the inn, 52 left of and 184 above its position.
        scene.Smoke(-522, 268, 0xC98A9A);
        // From the cottage at 420, 31 to the right and 136 higher; the other cottages have no
        // smoke.
        scene.Smoke(451, 316, 0xC98A9A);
        scene.Scatter("Common/mist", 5, top: 425, bottom: 445).Tint(0xD48A9A, 0.3f).Drift(7, 0);

        scene.Layer("Roadside", scroll: 0.8f);
        scene.Row("fence", 456, [-760, -560, -360, 330, 520, 900, 1340, 1540]);
        scene.Row("Common/tree", 456, [-1560, -630, 740, 1640]).Tint(0x35224F);
        scene.Row("graves", 454, [-1430, -1270, -930]);
        scene.Put("gate", -1100, 454);
        scene.Put("signpost", -90, 454);
        scene.Put("cart", 1060, 454);
        scene.Put("scarecrow", 1270, 454);
        scene.Put("lamppost", 190, 454);
        // Hangs 38 right of and 156 above the lamppost's position.
        scene.Lantern(228, 298);

        scene.Layer("Ground", scroll: 1);
        scene.Band("road", top: 452, bottom: 740);
        scene.Tile("verge", 452);
        scene.Row("pumpkins", 464, [-420, 760, 1420, 1560, 1790]);
        scene.Scatter("ruts", 8, top: 520, bottom: 620);
        scene.Scatter("Common/pebbles", 34, top: 500, bottom: 680).Tint(0xB08A8C, 0.33f);
        scene.Scatter("Common/pebbles", 22, top: 500, bottom: 660).Tint(0x33233F, 0.3f);
        scene.Scatter("stone", 9, top: 560, bottom: 660);
        scene.Scatter("Common/tuft", 18, top: 550, bottom: 670).Tint(0x3D4D54);
        scene.Row("puddle", 596, [-1480, -170, 680, 1500]);
        // Wander traces 26 pixels to either side and about 9 up or down. The pulse has a period of
        // its own, so a mote goes dark at changing points of its path.
        scene.Scatter("Common/mote", 30, top: 330, bottom: 640).Tint(0xFFE58A).Wander(26, period: 8).Pulse(0, period: 3.4f);

        scene.Foreground(scroll: 1.25f);
        scene.Scatter("Common/reeds", 12, top: 705, bottom: 730).Tint(0x201634).Sway(3, period: 4);
        scene.Tile("Common/bank", 720).Tint(0x201634);
    }
}
