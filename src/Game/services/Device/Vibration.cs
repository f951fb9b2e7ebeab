namespace Brackwen;

public static class Vibration
{
    /// <summary>One short, light pulse, whatever <paramref name="time"/> asks for. The caller checks the setting.</summary>
    public static void Vibrate(long time) => App.Host.Device.Vibrate(intensity: 0.1f, sharpness: 0.1f, seconds: 0.1f);
}
