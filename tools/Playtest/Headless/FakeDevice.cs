/*
 * Stands in for the device with settable properties, and records opened addresses and counts
 * vibrations instead of performing them.
 */
namespace Brackwen.Playtest;

public sealed class FakeDevice : IDevice, IDisposable
{
    private TempFolder? dataFolder;

    /// <summary>A temporary folder, made on first use.</summary>
    public string DataPath => (dataFolder ??= new TempFolder()).Location;

    public string SystemLanguage { get; set; } = "English";

    public bool IsOnline { get; set; }

    public int SdkLevel { get; set; } = 30;

    public List<string> OpenedUrls { get; } = [];

    public int Vibrations { get; private set; }

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void Vibrate(float intensity, float sharpness, float seconds) => Vibrations++;

    public void Dispose()
    {
        // Clearing the field makes a second Dispose harmless, and a later DataPath would make a
        // new folder.
        dataFolder?.Dispose();
        dataFolder = null;
    }
}
