/*
 * Builds the drowned nave from the back wall to the dark kelp in front, in layers whose scroll
 * rises from 0.25 to 1.25. At 0.25 a layer passes at a quarter of the ground's pace; the
 * foreground passes faster than the ground. Paint places everything itself except the candles,
 * which Candles adds to whichever layer is open when it is called. Motions are chained onto the
 * placed props and run on their own afterwards.
 */
namespace Brackwen.Templates;

/// <summary>The nave of the sunken chapel, where fish swim past the rose window and the candles burn green.</summary>
internal static class ChapelBackdrop
{
    public static void Paint(Backdrop scene)
    {
        scene.Layer("Wall", scroll: 0.25f);
        scene.Band("deep", top: 90, bottom: 360);
        scene.Tile("wall", 460);
        scene.Put("rose", 0, 186);
        scene.Glow(0, 186, radius: 220, 0x8CE0F0, 0.35f).Pulse(0.6f, period: 6);
        scene.Put("glass", -945, 350);
        scene.Put("glass", -525, 350);
        scene.Put("glass", 525, 350, -1);
        scene.Put("glass", 945, 350, -1);

        scene.Layer("Shoal", scroll: 0.38f);
        // Drift moves the local position while Bob sets the separate shift, so the fish swim left
        // and rise and fall at once. Bob and Wander both set the shift, so one prop can't use
        // both.
        scene.Scatter("fish", 22, top: 130, bottom: 340, scale: 0.8f).Tint(0x78C0E0, 0.55f).Drift(-26, 0).Bob(8, period: 4);
        scene.Scatter("Common/mist", 6, top: 410, bottom: 445, scale: 1.3f).Tint(0x68B8E0, 0.4f).Drift(6, 0);

        scene.Layer("Nave", scroll: 0.55f);
        scene.Tile("colonnade", 460);
        scene.Scatter("kelp", 12, top: 456, bottom: 476).Tint(0x256878).Sway(5, period: 5);
        scene.Put("organ", -1120, 456);
        scene.Put("statue", -410, 456);
        scene.Put("statue", 1120, 456, -1.15f);
        scene.Put("bell", 470, 456);
        scene.Scatter("jelly", 6, top: 140, bottom: 290).Tint(0xF0A8E0, 0.7f).Wander(28, period: 11);

        scene.Layer("Pews", scroll: 0.82f);
        scene.Row("pew", 456, [-1600, -1180, -940, -330, 900, 1130, 1600]);
        scene.Row("stump", 456, [-700, 1380]);
        // Must stay between the Pews and Ground calls, as the candles have to pass at the pace of
        // the pews.
        Candles(scene, -1400, -170, 190, 740);
        scene.Row("chandelier", -10, [-1250, -290, 760, 1300]).Sway(2.5f, period: 6);
        scene.Scatter("Common/shaft", 6, top: -20, bottom: -10, scale: 1.2f).Tint(0xA8ECFF, 0.22f).Pulse(0.3f, period: 7);

        scene.Layer("Ground", scroll: 1);
        scene.Band("floor", top: 452, bottom: 740);
        scene.Tile("flagstones", 452);
        scene.Row("coral", 458, [-1800, -1250, -590, 340, 1000, 1700]);
        scene.Scatter("crack", 14, top: 490, bottom: 660);
        scene.Scatter("starfish", 8, top: 560, bottom: 660);
        scene.Scatter("Common/tuft", 14, top: 560, bottom: 670).Tint(0x286878).Sway(8, period: 3);
        scene.Scatter("caustic", 18, top: 480, bottom: 650).Tint(0x8CE0F0, 0.2f).Wander(16, period: 7).Pulse(0.1f, period: 4);
        // A negative downward speed makes the bubbles rise, at 23.8 to 44.2 pixels a second; past
        // the top of their field they come in again at its bottom.
        scene.Scatter("bubble", 44, top: -20, bottom: 740).Tint(0xB8F0FF, 0.6f).Drift(0, -34).Wander(9, period: 3);

        scene.Foreground(scroll: 1.25f);
        scene.Scatter("kelp", 14, top: 720, bottom: 750, scale: 0.8f).Tint(0x101234).Sway(5, period: 4);
        scene.Tile("Common/bank", 724).Tint(0x101234);
    }

    /// <summary>
    /// Places a candelabra at each x, with a flickering glow 144 pixels above the point where it
    /// stands. An empty list adds nothing.
    /// </summary>
    private static void Candles(Backdrop scene, params float[] xs)
    {
        foreach (float x in xs)
        {
            scene.Glow(x, 312, radius: 80, 0x70F0C8, 0.4f).Pulse(0.6f, period: 1.2f);
            scene.Put("candelabra", x, 456);
        }
    }
}
