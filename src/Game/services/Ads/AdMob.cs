namespace Brackwen.Platform;

/// <summary>Keeps a rewarded video loaded for each placement and shows it on request.</summary>
public sealed partial class AdMob : MonoSingleton<AdMob>
{
    public enum RESULT
    {
        OK = 0,
        NO_KEY = 1,

        /// <summary>No video was ready; the next one is on its way.</summary>
        NOT_LOADED = 2,

        /// <summary>The video was closed before it earned its reward.</summary>
        CANCEL = 3,

        /// <summary>Never given: a request during the placement's video finds none loaded.</summary>
        IN_PROGRESS = 4,
        UNEXPECTED = 5,
    }

    public CAdUnits AdUnits { get; private set; } = [];

    public void Ready()
    {
        App.Host.Videos.Initialize();
        AdUnits = [];
        foreach (string key in AdPlacements.All)
            AdUnits[key] = new CAdUnits.Item(key, BuildSettings.Inst.AdUnits.GetValueOrDefault(key, ""));
        foreach (var unit in AdUnits.Values)
            unit.Request();
    }

    /// <summary>Shows a video. <paramref name="cb"/> gets exactly one result, at once or when the video ends.</summary>
    public void Show(string key, Action<RESULT> cb)
    {
        try
        {
            var unit = AdUnits.GetValueOrDefault(key) ?? throw new AdMobException(RESULT.NO_KEY, "Key : " + key);
            unit.Show(cb);
        }
        catch (AdMobException e)
        {
            Log.Error($"AdMob.Show.{key}. Ex:{e.Message}, Result : {e.Result}");
            cb(e.Result);
        }
        catch (Exception e)
        {
            Log.Error($"AdMob.Show.{key}. Ex:{e.Message}, Result : RESULT.UNEXPECTED");
            cb(RESULT.UNEXPECTED);
        }
    }

    public sealed class AdMobException(RESULT result, string message) : Exception(message)
    {
        public RESULT Result => result;
    }
}
