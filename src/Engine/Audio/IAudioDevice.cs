/*
 * Supplies the voices; each AudioSource creates its own and disposes it.
 */
namespace Brackwen.Engine;

public interface IAudioDevice
{
    IVoice CreateVoice();
}
