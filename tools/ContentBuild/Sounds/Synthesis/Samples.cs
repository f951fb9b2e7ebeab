/*
 * Sets the rate that the synthesis shares and turns seconds into sample counts: 0.1 becomes 4410.
 */
namespace Brackwen.ContentBuild;

public static class Samples
{
    public const int Rate = 44100;

    public static int In(double seconds) => (int)Math.Round(seconds * Rate);
}
