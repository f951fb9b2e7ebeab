/*
 * Holds the shared HUD colours; the hit-point bar turns from Green to Orange to Red as its share
 * falls.
 */
namespace Brackwen;

internal static class HudColors
{
    public static readonly Color Green = Color.FromBytes(70, 206, 28);
    public static readonly Color BrightGreen = Color.FromBytes(118, 255, 57);
    public static readonly Color Orange = Color.FromBytes(254, 168, 1);
    public static readonly Color Red = Color.FromBytes(244, 30, 30);
}
