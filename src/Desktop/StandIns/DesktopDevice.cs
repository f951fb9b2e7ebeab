using Brackwen.Net;

namespace Brackwen.Desktop;

public sealed class DesktopDevice(string dataPath) : IDevice
{
    private bool? isOnline;
    private double vibratesUntil;
    private float reach;

    public string DataPath => dataPath;

    public unsafe string SystemLanguage
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            string name = count > 0
                ? LanguageOf(PtrToStringUTF8(locales[0]->language), PtrToStringUTF8(locales[0]->country))
                : "English";
            SDL_free(locales);
            return name;
        }
    }

    /// <summary>A build that names no table server has nothing to reach.</summary>
    public bool IsOnline => isOnline ??= VersionRecord.Load().CDN != "";

    /// <summary>The schedule takes every feature that the game asks about, so this is a recent level.</summary>
    public int SdkLevel => 30;

    /// <summary>How far the vibration moves this frame's picture, in screen points.</summary>
    public Vector2 Nudge => Time.RealTime < vibratesUntil ? new Vector2(Time.FrameNumber % 2 == 0 ? reach : -reach, 0) : default;

    /// <param name="region">A country, or a script, which some systems append to the language instead.</param>
    public static string LanguageOf(string? language, string? region) => $"{language}-{region}".Split('-', '_') switch
    {
        ["ko", ..] => "Korean",
        ["ja", ..] => "Japanese",
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => "ChineseTraditional",
        ["zh", ..] => "ChineseSimplified",
        ["en", ..] => "English",
        _ => "Unknown",
    };

    /// <summary>Only web addresses: a downloaded table must not be able to start a program.</summary>
    public void OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            Log.Warning($"\"{url}\" is not a web address.");
        else if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"{address} could not be opened: {Sdl.LastError}");
    }

    public void Vibrate(float intensity, float sharpness, float seconds) =>
        (vibratesUntil, reach) = (Time.RealTime + seconds, 1 + intensity);
}
