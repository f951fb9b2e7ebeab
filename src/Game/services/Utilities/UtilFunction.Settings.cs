/*
 * Reads and writes the player's settings in Prefs, each under its own key. The on/off settings go
 * through GetFlag and SetFlag, which store them as 1 or 0, and each getter names the value that
 * holds until one is saved. The language is stored as a code, and is derived from the device
 * language while none is saved.
 */
namespace Brackwen;

// The player's settings. Every setter saves at once.
public static partial class UtilFunction
{
    private const string MuteKey = "Mute";
    private const string VibrationKey = "Vibration";
    private const string PushKey = "Push";
    private const string LanguageKey = "Lang";
    private const string SleepKey = "SleepMode";
    private const string ReviewKey = "StopReview";

    public static bool GetMute() => GetFlag(MuteKey, absent: false);

    public static void SetMute(bool isMute) => SetFlag(MuteKey, isMute);

    public static bool GetVibration() => GetFlag(VibrationKey, absent: true);

    public static void SetVibration(bool isVibration) => SetFlag(VibrationKey, isVibration);

    public static bool GetPush() => GetFlag(PushKey, absent: true);

    public static void SetPush(bool isPush)
    {
        SetFlag(PushKey, isPush);
        Push.Inst.SetConnectAlarm(isPush);
    }

    public static bool GetSleep() => GetFlag(SleepKey, absent: false);

    public static void SetSleep(bool isSleep) => SetFlag(SleepKey, isSleep);

    public static bool GetReview() => GetFlag(ReviewKey, absent: false);

    public static void SetReview() => SetFlag(ReviewKey, true);

    public static string GetLanguage() => Prefs.GetString(LanguageKey, absent: ToLanguage(App.Host.Device.SystemLanguage));

    /// <param name="lang">A language code, or the name of a device language.</param>
    public static void SetLanguage(string lang)
    {
        // A key of the Global table is stored as it stands; other input goes through ToLanguage,
        // which turns "Korean" into "KO" and a name it does not list into "EN".
        Prefs.SetString(LanguageKey, Sheet.TBL.Global.ContainsKey(lang) ? lang : ToLanguage(lang));
        Prefs.Save();
    }

    /// <summary>The language code for the name of a device language.</summary>
    public static string ToLanguage(string lang) => lang switch
    {
        "Korean" => "KO",
        "ChineseSimplified" => "CNS",
        "ChineseTraditional" => "CNT",
        "Japanese" => "JP",
        _ => "EN",
    };

    /// <summary>
    /// Only a stored 1 reads as true; absent decides the result when the key has no value.
    /// </summary>
    private static bool GetFlag(string key, bool absent) => Prefs.GetInt(key, absent ? 1 : 0) == 1;

    private static void SetFlag(string key, bool value)
    {
        Prefs.SetInt(key, value ? 1 : 0);
        Prefs.Save();
    }
}
