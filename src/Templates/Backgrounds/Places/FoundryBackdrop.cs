/*
 * Assembles the casting hall from a smoggy sky, through works and machines, to the floor and the
 * dark shapes in front. Scroll grows from 0.05 to 1.25 from layer to layer, so the machines pass
 * slower than the ground and the foreground faster. Moving parts, their glows and their smoke are
 * separate props lined up by hand, so each group has to stay in one layer and be moved as a whole.
 */
namespace Brackwen.Templates;

/// <summary>The casting hall of the old foundry, whose fires have lit themselves again.</summary>
internal static class FoundryBackdrop
{
    public static void Paint(Backdrop scene)
    {
        scene.Layer("Sky", scroll: 0.05f);
        scene.Band("smog", top: 60, bottom: 400);
        scene.Scatter("Common/cloud", 4, top: 150, bottom: 230).Tint(0x6A3434, 0.4f).Drift(8, 0);
        scene.Tile("skyline", 420);

        scene.Layer("Works", scroll: 0.18f);
        scene.Row("gasworks", 420, [-720, -200, 330, 800]);

        scene.Layer("Hall", scroll: 0.4f);
        scene.Tile("arcade", 460);

        scene.Layer("Machines", scroll: 0.62f);
        // The period of each gear here is 20 times its scale, 26 for 1.3 and 13 for 0.65, so all
        // rims run at the same speed. A negative period turns a gear anticlockwise, as a neighbour
        // in mesh would.
        scene.Put("gear", -1010, 330, 1.3f).Tint(0x46364A).Spin(period: 26);
        scene.Put("gear", -838, 226, 0.65f).Tint(0x6A4644).Spin(period: -13);
        scene.Put("gear", 70, 420, 0.9f).Tint(0x46364A).Spin(period: -18);
        scene.Put("gear", 1330, 300, 1.3f).Tint(0x46364A).Spin(period: -26);
        scene.Put("boiler", -1290, 456);
        scene.Smoke(-1238, 256, 0xE8C8B8);
        scene.Put("furnace", -390, 456);
        scene.Glow(-390, 390, radius: 170, 0xFF8A2E, 0.5f).Pulse(0.6f, period: 1.1f);
        scene.Put("crucible", 330, 456);
        scene.Glow(432, 396, radius: 140, 0xFFA83C, 0.55f).Pulse(0.6f, period: 0.9f);
        // Bob moves the hammer 30 pixels up and down about y 358. The glow below has the same
        // period, so the two keep a constant offset, which comes from their Quirks.
        scene.Put("hammer", 860, 358).Bob(30, period: 2.2f);
        scene.Put("hammer_frame", 860, 456);
        scene.Glow(860, 392, radius: 70, 0xFF8A2E, 0.5f).Pulse(0.5f, period: 2.2f);
        scene.Put("boiler", 1150, 456, -0.9f);
        // Follows the boiler's scale of -0.9: the first boiler's smoke is 52 right and 200 up from
        // its position, this one's 47 left and 180 up.
        scene.Smoke(1103, 276, 0xE8C8B8);

        scene.Layer("Pipes", scroll: 0.84f);
        scene.Row("column", 456, [-1660, -820, 780, 1620], scale: 1.25f);
        scene.Row("pipes", 456, [-1400, -720, 720, 1500]);
        scene.Row("tub", 454, [-1040, 230, 1010]);
        scene.Row("drums", 454, [-1630, -150, 1230]);
        scene.Row("lamp", -10, [-1240, -120, 1060]).Sway(3, period: 4);
        scene.Row("chain", -10, [-1480, -960, 60, 1380]).Tint(0x282034).Sway(2, period: 5);

        scene.Layer("Ground", scroll: 1);
        scene.Band("floor", top: 452, bottom: 740);
        scene.Tile("plates", 452);
        // With no downward speed, each glint keeps its height within the narrow strip from 602 to
        // 609 while it runs to the right.
        scene.Scatter("Common/glint", 30, top: 602, bottom: 609, scale: 0.8f).Tint(0xFFE08A, 0.9f).Drift(24, 0);
        scene.Scatter("Common/mist", 11, top: 596, bottom: 606).Tint(0xFF8A2E, 0.3f).Pulse(0.5f, period: 2.6f);
        scene.Row("grate", 580, [-1650, -1000, -330, 420, 1100, 1750], scale: 1.1f);
        scene.Scatter("Common/pebbles", 20, top: 480, bottom: 560).Tint(0x2C2434, 0.3f);
        scene.Scatter("Common/pebbles", 20, top: 640, bottom: 690).Tint(0x6B5558, 0.5f);
        // The sparks rise to the top of their field and come in again at 610, level with the
        // glowing strip.
        scene.Scatter("Common/mote", 60, top: -20, bottom: 610, scale: 0.8f).Tint(0xFFA040).Drift(10, -46).Wander(14, period: 3);

        scene.Foreground(scroll: 1.25f);
        scene.Row("gear", 730, [-1900, -1100, -300, 900, 1700], scale: 0.75f).Tint(0x1A1424);
        scene.Row("slag", 712, [-2200, -1500, -700, 330, 1300, 2100]).Tint(0x1A1424);
        scene.Tile("kerb", 720).Tint(0x1A1424);
    }
}
