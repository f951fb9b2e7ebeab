using Brackwen.Platform;
using static Brackwen.Platform.AdMob.RESULT;

namespace Brackwen.Game.Tests;

public sealed class AdMobTests : IDisposable
{
    private readonly HeadlessGame game = new HeadlessGame().Start();
    private readonly List<AdMob.RESULT> results = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_showing_gets_one_result_and_leaves_the_next_video_loaded()
    {
        AdMob.Inst.Ready();
        Show();
        game.WatchVideo();
        Show();
        game.WatchVideo(toTheEnd: false);
        game.Videos.FailsToShow = true;
        Show();
        game.Videos.FailsToShow = false;
        Show();
        game.WatchVideo();

        Assert.Equal([OK, CANCEL, UNEXPECTED, OK], results);
    }

    [Fact]
    public void A_video_that_did_not_load_is_requested_again_by_the_refused_showing()
    {
        game.Videos.Loads = false;
        AdMob.Inst.Ready();
        game.Videos.Loads = true;
        Show("Nowhere");
        Show();
        Show();
        game.WatchVideo();

        Assert.Equal([NO_KEY, NOT_LOADED, OK], results);
        game.Log.Expect("AdMob.Show.Nowhere. Ex:Key : Nowhere, Result : NO_KEY");
        game.Log.Expect("AdMob.Show.Revival. Ex:Key : Revival, Result : NOT_LOADED");
    }

    [Fact]
    public void A_second_request_during_a_video_does_not_cost_the_first_its_reward()
    {
        AdMob.Inst.Ready();
        Show();
        Show();
        game.WatchVideo();

        Assert.Equal([IN_PROGRESS, OK], results);
        game.Log.Expect("IN_PROGRESS");
    }

    [Fact]
    public void The_test_component_shows_a_video_from_its_button()
    {
        var button = Templates.Widgets.HitArea("BtnShowAD", 100, 100);
        button.Add<Button>();
        Templates.Widgets.CanvasRoot("Canvas", 0, button).Add<AdTest>();

        game.Click("BtnShowAD");
        game.WatchVideo();

        Assert.Contains("Platform.AdMob.Inst.Show.Result : OK", game.Log.Infos);
    }

    private void Show(string key = AdPlacements.Revival)
    {
        AdMob.Inst.Show(key, results.Add);
        game.Frame();
    }
}
