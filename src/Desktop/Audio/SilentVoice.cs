/*
 * Takes every call and plays nothing, for when no sound device opened.
 */
namespace Brackwen.Desktop;

internal sealed class SilentVoice : IVoice
{
    public float Gain { get; set; }

    public bool Loop { get; set; }

    public void Play(AudioClip clip)
    {
    }

    public void Stop()
    {
    }

    public void Dispose()
    {
    }
}
