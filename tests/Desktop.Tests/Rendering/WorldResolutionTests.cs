/*
 * Feeds frame times to WorldResolution and checks the scale it picks, where a cap of 40 allows
 * 0.025 seconds a frame.
 */
namespace Brackwen.Desktop.Tests;

public sealed class WorldResolutionTests
{
    // Seconds a frame, a quarter of a second of each, at a cap of 40 frames a second.
    [Theory]
    [InlineData(new[] { 0.020, 0.020 }, new[] { 1f, 1f })]
    [InlineData(new[] { 0.030, 0.030, 0.030, 0.030, 0.030 }, new[] { 0.8f, 0.67f, 0.5f, 0.5f, 0.5f })]
    [InlineData(new[] { 0.030, 0.024, 0.020, 0.012, 0.012 }, new[] { 0.8f, 0.8f, 0.8f, 1f, 1f })]
    [InlineData(new[] { 0.030, 0.030, 0.014, 0.010 }, new[] { 0.8f, 0.67f, 0.8f, 1f })]
    [InlineData(new[] { 0.040, 0.030 }, new[] { 0.67f, 0.5f })]
    [InlineData(new[] { 0.070 }, new[] { 0.5f })]
    public void The_world_loses_resolution_while_frames_miss_the_cap_and_regains_it_once_they_would_fit(
        double[] frameSeconds, float[] scales)
    {
        var resolution = new WorldResolution();
        var seen = new List<float>();
        foreach (double seconds in frameSeconds)
        {
            // One frame held up among them does not count.
            resolution.Add(0.2, 40);
            // In the first row the mean is (0.2 + 9 * 0.020) / 10 = 0.038, above 0.025, so a plain
            // mean would wrongly lower the scale.
            for (int i = 1; i < 10; i++)
                resolution.Add(seconds, 40);
            seen.Add(resolution.Scale);
        }

        // The rows fit a cost that grows with the pixel count: 0.020 at scale 0.8 makes 0.020 /
        // 0.64 = 0.031 at full size and stays, while 0.012 makes 0.019 and returns to 1.
        Assert.Equal(scales, seen);
    }

    [Fact]
    public void With_no_cap_the_world_is_drawn_sharp()
    {
        var resolution = new WorldResolution();
        for (int i = 0; i < 40; i++)
            resolution.Add(0.1, 40);
        // A single frame with a cap of 0, meaning none, has to restore full scale.
        resolution.Add(0.1, 0);

        Assert.Equal(1, resolution.Scale);
    }
}
