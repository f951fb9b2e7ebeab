namespace Brackwen.Desktop;

/// <summary>Feeds a clip into a stream a little ahead of the device, so that a loop closes without a gap.</summary>
internal sealed unsafe class SdlVoice : IVoice
{
    private const SDL_AudioFormat Samples = SDL_AudioFormat.SDL_AUDIO_S16LE;

    // Long enough to play through the loading of a scene.
    private const int SecondsAhead = 1;

    private readonly List<SdlVoice> choir;

    // SDL turns down every call on a null stream, so a voice that is used after its end does no harm.
    private SDL_AudioStream* stream = SDL_CreateAudioStream(null, null);
    private AudioClip? playing;
    private int bytesFed;
    private bool startsThisFrame;

    /// <param name="choir">All the voices of the device.</param>
    public SdlVoice(SDL_AudioDeviceID device, List<SdlVoice> choir)
    {
        this.choir = choir;
        SDL_BindAudioStream(device, stream);
    }

    public float Gain
    {
        set => SDL_SetAudioStreamGain(stream, value);
    }

    public bool Loop { get; set; }

    public bool IsDisposed => stream is null;

    public void Play(AudioClip clip)
    {
        Stop();
        var format = new SDL_AudioSpec { format = Samples, channels = clip.Channels, freq = clip.SampleRate };
        if (clip.Samples.IsEmpty || WouldDouble(clip) || !SDL_SetAudioStreamFormat(stream, &format, null))
            return;

        playing = clip;
        bytesFed = 0;
        startsThisFrame = true;
        TopUp();
    }

    public void Stop()
    {
        playing = null;
        SDL_ClearAudioStream(stream);
    }

    /// <summary>Called at the end of every frame.</summary>
    public void Feed()
    {
        startsThisFrame = false;
        TopUp();
    }

    public void Dispose()
    {
        playing = null;
        SDL_DestroyAudioStream(stream);
        stream = null;
    }

    // Copies of a clip that start together are heard as one, only so loud that the mix distorts.
    private bool WouldDouble(AudioClip clip)
    {
        if (Loop)
            return false;
        foreach (var other in choir)
        {
            if (other.startsThisFrame && other.playing == clip)
                return true;
        }

        return false;
    }

    private void TopUp()
    {
        if (playing is not { } clip)
            return;

        int bytesAhead = SecondsAhead * clip.SampleRate * clip.Channels * sizeof(short);
        while (SDL_GetAudioStreamQueued(stream) < bytesAhead)
        {
            if (bytesFed == clip.Samples.Length && !Loop)
            {
                SDL_FlushAudioStream(stream);
                return;
            }

            bytesFed %= clip.Samples.Length;
            int count = Math.Min(bytesAhead, clip.Samples.Length - bytesFed);
            fixed (byte* samples = clip.Samples.Span)
            {
                if (!SDL_PutAudioStreamData(stream, (nint)(samples + bytesFed), count))
                    return;
            }

            bytesFed += count;
        }
    }
}
