namespace Brackwen.Engine;

public interface IDevice
{
    /// <summary>The folder for the game's own files.</summary>
    string DataPath { get; }

    /// <summary>"Korean", "English", "ChineseSimplified", "ChineseTraditional", "Japanese", or any other name.</summary>
    string SystemLanguage { get; }

    bool IsOnline { get; }

    /// <summary>The level of the platform's notification features. May throw when it cannot be told.</summary>
    int SdkLevel { get; }

    void OpenUrl(string url);

    /// <summary>Intensity and sharpness run from 0 to 1.</summary>
    void Vibrate(float intensity, float sharpness, float seconds);
}
