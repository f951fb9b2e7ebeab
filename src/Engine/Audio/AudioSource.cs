namespace Brackwen.Engine;

/// <summary>Plays one clip at a time, on real time.</summary>
public sealed class AudioSource : Component
{
    private readonly IVoice voice = App.Host.Audio.CreateVoice();
    private double? endsAt;

    public AudioClip? Clip { get; set; }

    public bool Loop
    {
        get;
        set => voice.Loop = field = value;
    }

    public float Volume
    {
        get;
        set
        {
            field = value;
            ApplyGain();
        }
    } = 1;

    public bool Mute
    {
        get;
        set
        {
            field = value;
            ApplyGain();
        }
    }

    /// <summary>Told by the clock, so that the game runs alike with and without a sound device.</summary>
    public bool IsPlaying => endsAt is { } end && (Loop || Time.RealTime < end);

    public void Play()
    {
        if (Clip is null)
            return;

        endsAt = Time.RealTime + Clip.Length;
        voice.Play(Clip);
    }

    public void Stop()
    {
        endsAt = null;
        voice.Stop();
    }

    protected override void OnDestroy() => voice.Dispose();

    private void ApplyGain() => voice.Gain = Mute ? 0 : Volume;
}
