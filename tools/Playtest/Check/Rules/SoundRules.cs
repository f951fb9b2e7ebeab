using System.Runtime.InteropServices;

namespace Brackwen.Playtest;

/// <summary>Every sound has its clip, which is neither silent nor clipped; music is long and loops without a click.</summary>
public sealed class SoundRules(Content content) : IRules
{
    private const int ShortestMusic = 45;
    private const int QuietestPeak = short.MaxValue / 100;
    private const int LoudestPeak = short.MaxValue - 1;

    public void Check()
    {
        foreach (var sound in content["Sound"].Rows)
        {
            sound["Type"].RequireOneOf<SOUND_PATH_TYPE>();
            var name = sound["Resource"];
            string path = $"Sound/{(SOUND_PATH_TYPE)sound["Type"].Int}/{name}";
            if (Resources.Load<AudioClip>(path) is { } clip)
                CheckClip(name, clip, isMusic: sound["Type"].Is(SOUND_PATH_TYPE.Bgm));
            else
                name.Require(false, $"there is no clip \"{path}\"");
        }
    }

    private static void CheckClip(Cell name, AudioClip clip, bool isMusic)
    {
        var samples = MemoryMarshal.Cast<byte, short>(clip.Samples.Span);
        name.Require(samples.ContainsAnyExceptInRange<short>(-QuietestPeak, QuietestPeak), "the clip is silent");
        name.Require(!samples.ContainsAnyExceptInRange<short>(-LoudestPeak, LoudestPeak), "the clip reaches full scale");
        if (isMusic && name.Require(clip.Length >= ShortestMusic, $"music lasts {ShortestMusic} s or more"))
            name.Require(!ClicksAtSeam(samples, clip.Channels), "the loop clicks at its seam");
    }

    /// <summary>A click is a step from the end to the start that is far larger than any step close by.</summary>
    private static bool ClicksAtSeam(ReadOnlySpan<short> samples, int channels)
    {
        const int nearby = 256;
        short[] around = [.. samples[^nearby..], .. samples[..nearby]];
        var steps = Enumerable.Range(channels, around.Length - channels)
            .ToLookup(at => at >= nearby && at < nearby + channels, at => Math.Abs(around[at] - around[at - channels]));
        return steps[true].Max() > 2 * steps[false].Max() + QuietestPeak;
    }
}
