/*
 * Checks the sound recipes from text to samples and to the bytes of a WAV file. Render splits a
 * recipe into numbered lines, parses them and mixes the result into one array of samples for each
 * channel. The tests measure level, pitch, timing and the seam of a loop on those samples, or
 * expect a fault that names the recipe's line.
 */
namespace Brackwen.ContentBuild.Tests;

public sealed class SynthesisTests
{
    private const string Flute = "instrument flute\nsine hold=note decay=0.01\n";

    [Theory]
    [InlineData("sine pitch=1000 hold=0.5 gain=0.01")]
    [InlineData("noise highpass=500 hold=0.5 gain=10")]
    public void A_sound_comes_out_at_its_level_whatever_its_gain(string layer)
    {
        float[] samples = Render($"level -24\n{layer}")[0];

        // The mean square over the held half second; as decibels it must come to the -24 of the
        // recipe, though the gains differ a thousandfold.
        double power = samples[..Samples.In(0.5)].Average(sample => sample * sample);
        Assert.InRange(10 * Math.Log10(power), -24.5, -23.5);
    }

    [Fact]
    public void A_click_asked_to_be_loud_stays_under_full_scale_and_ends_on_zero()
    {
        float[] samples = Render("level -10\nnoise decay=0.01")[0];

        Assert.InRange(samples.Max(Math.Abs), 0.8, 0.9);
        Assert.Equal(0, samples[^1]);
    }

    [Fact]
    public void A_note_that_rings_past_the_end_of_a_loop_crosses_the_seam_smoothly()
    {
        // The note is held until about 1.25 seconds, so its last quarter second falls on the start
        // of the loop. At 201.25 cycles a second the tone is not at the same phase after one loop,
        // so the seam cannot match by chance.
        float[] samples = Render("loop 1\nroom 0.3\nsine pitch=201.25 at=0.8 attack=0.05 hold=0.4")[0];

        Assert.Equal(Samples.Rate, samples.Length);
        Assert.True(samples[..Samples.In(0.1)].Max() > 0.1, "the tail sounds over the beginning");
        float steepest = samples.Zip(samples[1..], (a, b) => Math.Abs(a - b)).Max();
        // The step from the last sample back to the first may be no larger than the steepest step
        // inside the loop.
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, steepest * 1.01);
    }

    [Fact]
    public void A_tune_plays_its_notes_at_their_pitch_and_time()
    {
        // A step lasts half a second and the second flute line goes on after the first, so the
        // section has five steps, 2.5 seconds. A4 is held from 0 to 1, a rest follows, C#5 starts
        // at 1.5 and Bb3 at 2; the repeat brings C#5 back at 4.
        float[] samples = Render(Flute + "tempo 60\nsection a\nflute A4 - . C#5\nflute Bb3\nrepeat a a")[0];

        Assert.Equal(Samples.In(5), samples.Length);
        foreach (var (start, hertz) in new[] { (0.55, 440), (1.55, 554), (2.05, 233), (4.05, 554) })
        {
            float[] note = samples[Samples.In(start)..Samples.In(start + 0.4)];
            // Counts the rises through zero in 0.4 seconds. One rise more or less is 2.5 hertz,
            // which the tolerance of 3 allows.
            Assert.InRange(note.Zip(note[1..]).Count(pair => pair is ( < 0, >= 0)) / 0.4, hertz - 3, hertz + 3);
        }

        Assert.InRange(samples[Samples.In(1.2)..Samples.In(1.45)].Max(), 0, 0.001);
    }

    [Fact]
    public void The_same_recipe_gives_the_same_file_with_its_channels_interleaved()
    {
        const string Recipe = "stereo\nnoise pan=1";
        byte[] file = WavFile.Encode(Render(Recipe));

        Assert.Equal(file, WavFile.Encode(Render(Recipe)));
        // A WAV header of 44 bytes holds the size of all that follows byte 8 at offset 4, and the
        // size of the samples at offset 40.
        Assert.Equal(file.Length - 8, BitConverter.ToInt32(file, 4));
        Assert.Equal(file.Length - 44, BitConverter.ToInt32(file, 40));
        byte[][] frames = [.. file[44..].Chunk(4)];
        // A frame is two 16-bit samples, left then right; panned fully right, the noise leaves the
        // left at zero.
        Assert.All(frames, frame => Assert.Equal(0, BitConverter.ToInt16(frame, 0)));
        Assert.Contains(frames, frame => BitConverter.ToInt16(frame, 2) > 1000);
    }

    /// <summary>
    /// Blank lines count. In the last case the fault belongs to the drum's line, whose two steps
    /// fall short of the flute's three, and not to the line that plays the section.
    /// </summary>
    [Theory]
    [InlineData("# nothing", 1, "plays nothing")]
    [InlineData("sine\n\nsien decay=1", 3, "sien")]
    [InlineData("sine decya=1", 1, "decya")]
    [InlineData("sine pitch=200>0", 1, "'0'")]
    [InlineData("sine vibrato=5", 1, "RATE:DEPTH")]
    [InlineData("level", 1, "one value")]
    [InlineData(Flute + "section a\nflute C4 H4", 4, "H4")]
    [InlineData(Flute + "section a\nflute C4 . -", 4, "follows no note")]
    [InlineData(Flute + "section a\nflute C4 . . |", 4, "3 of its 8")]
    [InlineData(Flute + "section a\nflute C4\nplay b", 5, "'b'")]
    [InlineData(Flute + "instrument drum\nsection a\ndrum x .\nflute C4 . .\nplay a", 5, "does not fill")]
    public void A_fault_names_its_file_and_line(string recipe, int line, string clue)
    {
        var fault = Assert.Throws<ContentException>(() => Render(recipe));

        Assert.StartsWith($"test.sound:{line}: ", fault.Message);
        Assert.Contains(clue, fault.Message);
    }

    private static float[][] Render(string recipe) =>
        Mixer.Render(RecipeParser.Parse([], RecipeLine.Split("test.sound", recipe), "test.sound"));
}
