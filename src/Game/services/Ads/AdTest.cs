namespace Brackwen.Platform;

/// <summary>A developer's aid: in a scene that carries it, the button "BtnShowAD" shows a video and logs its result.</summary>
public sealed class AdTest : Component
{
    protected override void OnStart()
    {
        if (App.Host.Analytics.CheckDependencies() is { } status)
            Log.Error($"The analytics dependencies are not available: {status}");
        else
            Log.Info("The analytics dependencies are available.");

        AdMob.Inst.Ready();
        Libs.Glue.Utils.AddBtnHandler("BtnShowAD", () =>
            AdMob.Inst.Show(AdPlacements.GameRetry, result => Log.Info($"Platform.AdMob.Inst.Show.Result : {result}")));
    }
}
