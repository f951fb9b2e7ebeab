namespace Brackwen.Playtest;

/// <summary>Makes no sound, and counts what it was asked to play.</summary>
public sealed class FakeAudio : IAudioDevice
{
    public List<Voice> Voices { get; } = [];

    /// <summary>How often each clip was started, by its name.</summary>
    public Dictionary<string, int> Played { get; } = [];

    public IVoice CreateVoice()
    {
        Voices.Add(new Voice(this));
        return Voices[^1];
    }

    public sealed class Voice(FakeAudio device) : IVoice
    {
        /// <summary>The clip last started, unless it was stopped.</summary>
        public AudioClip? Clip { get; private set; }

        public float Gain { get; set; } = 1;

        public bool Loop { get; set; }

        public void Play(AudioClip clip)
        {
            Clip = clip;
            device.Played[clip.Name] = device.Played.GetValueOrDefault(clip.Name) + 1;
        }

        public void Stop() => Clip = null;

        public void Dispose() => device.Voices.Remove(this);
    }
}
