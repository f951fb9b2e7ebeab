namespace Brackwen.Playtest;

public sealed class FakeDevice : IDevice, IDisposable
{
    private DirectoryInfo? dataFolder;

    /// <summary>A temporary folder, made on first use.</summary>
    public string DataPath => (dataFolder ??= Directory.CreateTempSubdirectory("brackwen-")).FullName;

    public string SystemLanguage { get; set; } = "English";

    public bool IsOnline { get; set; }

    public int SdkLevel { get; set; } = 30;

    public List<string> OpenedUrls { get; } = [];

    public int Vibrations { get; private set; }

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void Vibrate(float intensity, float sharpness, float seconds) => Vibrations++;

    public void Dispose()
    {
        dataFolder?.Delete(recursive: true);
        dataFolder = null;
    }
}
