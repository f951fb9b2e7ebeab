/*
 * Turns a recipe into finished samples. Render mixes the notes at their offsets, then adds the
 * room, removes rumble and, for a loop, folds the sound to its length, channel by channel.
 * Loudness is set after that with one gain for all channels, so their balance holds, and a sound
 * that does not loop is trimmed last.
 */
namespace Brackwen.ContentBuild;

public static class Mixer
{
    private const double RumbleCutoff = 30;
    private const double RumbleTail = 0.1;
    private const float Silence = 0.001f;
    private const double FadeOut = 0.005;

    /// <returns>The finished sound, one array a channel.</returns>
    public static float[][] Render(Recipe recipe)
    {
        var channels = Mix(recipe);
        for (int channel = 0; channel < channels.Length; channel++)
        {
            // The echoes come before the folding, so that their tail also lands on the beginning
            // of the loop.
            if (recipe.Room > 0)
                Reverb.Add(channels[channel], recipe.Room, channel);
            RemoveRumble(channels[channel]);
            if (recipe.LoopLength is { } length)
                channels[channel] = WrapRound(channels[channel], Samples.In(length));
        }

        Loudness.BringTo(recipe.Level, channels, isLoop: recipe.LoopLength != null);
        return recipe.LoopLength == null ? TrimEnd(channels) : channels;
    }

    private static float[][] Mix(Recipe recipe)
    {
        // Music plays the same few notes over and over, so each is rendered once.
        var voices = new Dictionary<(Layer, double, double), float[]>();
        var placed = new List<(Note Note, int Offset, float[] Voice)>();
        foreach (var note in recipe.Notes)
        {
            // Only a sustained layer depends on the note's length; 0 lets all notes of another
            // layer at one pitch share a voice. Rounding gives lengths that differ by a
            // floating-point error the same key.
            double length = note.Layer.IsSustained ? Math.Round(note.Length, 4) : 0;
            var key = (note.Layer, note.Frequency, length);
            // The count is read before the voice is stored, so the seeds run 0, 1, 2: noise
            // differs between voices but is the same in each build.
            if (!voices.TryGetValue(key, out float[]? voice))
                voices[key] = voice = Voice.Render(note.Layer, note.Frequency, length, seed: voices.Count);
            placed.AddRange(note.Layer.Starts.Select(start => (note, Samples.In(note.Start + start), voice)));
        }

        // Needs at least one placed voice, as Max throws on an empty list. The added time lets the
        // reverb or the rumble filter ring out.
        int total = placed.Max(each => each.Offset + each.Voice.Length) + Samples.In(recipe.Room > 0 ? Reverb.Tail : RumbleTail);
        float[][] channels = recipe.IsStereo ? [new float[total], new float[total]] : [new float[total]];
        foreach (var (note, offset, voice) in placed)
        {
            for (int channel = 0; channel < channels.Length; channel++)
            {
                // Channel 0 gets the root of 1 - Pan and channel 1 that of 1 + Pan, so their
                // squares add up to 2 at any pan: 0.5 gives about 0.71 and 1.22. Beyond -1 to 1 a
                // root would be NaN.
                double pan = recipe.IsStereo ? note.Layer.Pan * (2 * channel - 1) : 0;
                float gain = (float)(note.Gain * Math.Sqrt(1 + pan));
                for (int i = 0; i < voice.Length; i++)
                    channels[channel][offset + i] += voice[i] * gain;
            }
        }

        return channels;
    }

    private static void RemoveRumble(float[] samples)
    {
        var filter = new Filter();
        for (int i = 0; i < samples.Length; i++)
            samples[i] = (float)filter.Next(samples[i], RumbleCutoff).High;
    }

    // What rings on past the end sounds over the beginning, as it would if the loop were played twice: the seam cannot click.
    private static float[] WrapRound(float[] samples, int length)
    {
        var loop = new float[length];
        for (int i = 0; i < samples.Length; i++)
            loop[i % length] += samples[i];
        return loop;
    }

    // A silent tail would keep an audio source busy for nothing.
    private static float[][] TrimEnd(float[][] channels)
    {
        // FindLastIndex gives -1 for a silent channel, so a sound that is silent throughout gets
        // length 0 and skips the fade. The longest channel decides for all, which keeps them
        // equally long.
        int length = 1 + channels.Max(samples => Array.FindLastIndex(samples, sample => Math.Abs(sample) > Silence));
        int fade = Math.Min(length, Samples.In(FadeOut));
        foreach (float[] samples in channels)
        {
            // Runs backwards from the end, so the very last sample becomes 0.
            for (int i = 0; i < fade; i++)
                samples[length - 1 - i] *= (float)i / fade;
        }

        return [.. channels.Select(samples => samples[..length])];
    }
}
