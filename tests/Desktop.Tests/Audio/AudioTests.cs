/*
 * Plays clips through SdlAudio into a file and reads back what a device would have got. Each clip
 * has one constant level, so the recording falls into runs of equal samples whose levels and
 * lengths tell what was played, how loud and for how long.
 */
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Brackwen.Desktop.Tests;

public sealed class AudioTests
{
    private const int Rate = 44100;
    private const int Channels = 2;

    // SDL's disk driver writes to a file what a device would play.
    [Fact]
    public void A_clip_plays_whole_is_not_doubled_and_a_loop_closes_without_a_gap()
    {
        using var folder = new TempFolder();
        string output = folder["played.raw"];
        // The hints must be set before SdlAudio is created, since SDL reads them when it starts
        // the driver and opens the device.
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, output);
        SDL_SetHint(SDL_HINT_AUDIO_FORMAT, "S16LE");
        SDL_SetHint(SDL_HINT_AUDIO_FREQUENCY, $"{Rate}");
        SDL_SetHint(SDL_HINT_AUDIO_CHANNELS, $"{Channels}");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        using (var audio = new SdlAudio())
        {
            void PlayFor(float seconds)
            {
                long end = new FileInfo(output).Length + (long)(seconds * Rate * Channels * sizeof(short));
                Patience.Until(() => { audio.Feed(); return new FileInfo(output).Length >= end; }, () => "Nothing plays.");
            }

            var voice = audio.CreateVoice();
            var shot = Level(1000, Rate * 5 / 4);
            voice.Play(shot);
            // The same clip at the same moment: played twice it would add up to a level of 2000.
            audio.CreateVoice().Play(shot);
            PlayFor(1.5f);
            (voice.Loop, voice.Gain) = (true, 0.5f);
            // At half gain 4000 is recorded as 2000. The clip lasts a tenth of a second, so it has
            // to loop many times to fill the run.
            voice.Play(Level(4000, Rate / 10));
            PlayFor(1.5f);
            voice.Stop();
            PlayFor(0.3f);
        }

        SDL_ResetHints();
        var runs = new List<(int Level, int Length)>();
        foreach (short sample in MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(output)))
        {
            if (runs is [.., var last] && last.Level == sample)
                runs[^1] = (sample, last.Length + 1);
            else
                runs.Add((sample, 1));
        }

        var sounds = runs.FindAll(run => run.Level != 0);
        // A gap in the loop would split its run and add another 2000 to this list.
        Assert.Equal([1000, 2000], sounds.Select(run => run.Level));
        // The mono clip sounds on both channels, so 1.25 seconds give 2 * 55,125 = 110,250
        // samples.
        Assert.Equal(Channels * Rate * 5 / 4, sounds[0].Length);
        Assert.True(sounds[1].Length > Channels * Rate * 1.3);
        Assert.Equal(0, runs[^1].Level);
    }

    private static AudioClip Level(short level, int samples) =>
        new(Enumerable.Repeat(BitConverter.GetBytes(level), samples).SelectMany(bytes => bytes).ToArray(), 1, Rate);
}
