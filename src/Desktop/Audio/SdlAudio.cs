namespace Brackwen.Desktop;

/// <summary>The default sound device, which mixes one stream for each voice. Without a device the voices are silent.</summary>
public sealed unsafe class SdlAudio : IAudioDevice, IDisposable
{
    private readonly List<SdlVoice> voices = [];
    private readonly SDL_AudioDeviceID device;

    public SdlAudio()
    {
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        if (device == 0)
            Log.Info("There is no sound device. The game runs silent.");
    }

    public bool IsMuted
    {
        get;
        set
        {
            if (field != value && device != 0)
                SDL_SetAudioDeviceGain(device, value ? 0 : 1);
            field = value;
        }
    }

    public IVoice CreateVoice()
    {
        if (device == 0)
            return new SilentVoice();

        voices.Add(new SdlVoice(device, voices));
        return voices[^1];
    }

    /// <summary>Tops up the streams. Called every frame.</summary>
    public void Feed()
    {
        voices.RemoveAll(static voice => voice.IsDisposed);
        foreach (var voice in voices)
            voice.Feed();
    }

    public void Dispose()
    {
        voices.ForEach(voice => voice.Dispose());
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
