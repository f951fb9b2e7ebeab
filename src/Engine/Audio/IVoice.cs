namespace Brackwen.Engine;

/// <summary>One stream of the host's mixer. It starts with a gain of 1 and does not loop.</summary>
public interface IVoice : IDisposable
{
    float Gain { set; }

    /// <summary>Also applies to the clip that is playing.</summary>
    bool Loop { set; }

    void Play(AudioClip clip);

    void Stop();
}
