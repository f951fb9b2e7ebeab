/*
 * Tests the rewarded-video service AdMob: which result each call of Show reports, and when the
 * next video is loaded. A call goes through the local Show helper, which collects results in a
 * list, and WatchVideo then ends the video with or without a reward. The order of the list
 * matters, since a refusal can arrive before the result of a video that is still running.
 * ScriptedVideos replaces the game's videos where events have to come in an unusual order.
 */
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
        // Ready comes before the first Show, as it requests the first video.
        AdMob.Inst.Ready();
        Show();
        game.WatchVideo();
        Show();
        game.WatchVideo(toTheEnd: false);
        // A failure to show must also report a result and leave a video for the last showing,
        // which is why the list ends with OK.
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
        // Videos fail to load only while Ready runs. From then on a request would succeed, but one
        // has to be made first.
        game.Videos.Loads = false;
        AdMob.Inst.Ready();
        game.Videos.Loads = true;
        // An unknown key is refused without loading anything, so the next call still finds no
        // video. That refusal makes the request which lets the third call succeed.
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

        // The second call is refused at once, while the first reports only when its video ends, so
        // the refusal is listed first.
        Assert.Equal([NOT_LOADED, OK], results);
        game.Log.Expect("NOT_LOADED");
    }

    [Fact]
    public void A_showing_that_throws_or_a_reward_after_the_close_never_adds_a_result()
    {
        // The constructor has already started the game, and the customized host is used only by a
        // new start.
        game.Stop();
        game.Customize = host => host with { Videos = new ScriptedVideos() };
        game.Start();
        AdMob.Inst.Ready();
        // The first ad is kept so that its events can still be raised after it has closed.
        var first = (ScriptedVideos.Ad)AdMob.Inst.AdUnits[AdPlacements.Revival].RewardedAd!;

        first.Failure = new IOException("No player.");
        Show();
        game.Log.Expect("AdMob.Show.Revival. Ex:No player., Result : RESULT.UNEXPECTED");

        // The failed ad is still loaded and is shown again. Closing it without a reward gives
        // CANCEL.
        first.Failure = null;
        Show();
        first.Close();
        Show();
        // This late reward comes while a later showing is waiting for its result. It must neither
        // turn the CANCEL into OK nor count for that showing.
        first.Earn();
        Assert.Equal([UNEXPECTED, CANCEL], results);
    }

    [Fact]
    public void A_reward_that_throws_still_lets_the_video_close_and_the_next_one_load()
    {
        AdMob.Inst.Ready();
        // The exception comes from the game's own callback. It must be logged without stopping the
        // steps that close the video and load the next.
        AdMob.Inst.Show(AdPlacements.Revival, _ => throw new InvalidOperationException("No revival."));
        game.Frame();
        game.WatchVideo();
        game.Log.Expect("No revival.");

        Show();
        game.WatchVideo();
        Assert.Equal([OK], results);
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
        // A frame passes after each request so that work left for the next frame is done before
        // the test goes on.
        game.Frame();
    }

    private sealed class ScriptedVideos : IRewardedVideos
    {
        public void Initialize()
        {
        }

        public IRewardedAd CreateAd(string adUnitId) => new Ad();

        public sealed class Ad : IRewardedAd
        {
            /// <summary>
            /// The empty accessors ignore subscribers, as this ad does not raise these events.
            /// </summary>
            public event Action? Loaded { add { } remove { } }

            public event Action<string>? FailedToLoad { add { } remove { } }

            public event Action? Opening { add { } remove { } }

            public event Action<string>? FailedToShow { add { } remove { } }

            public event Action<double, string>? Earned;

            public event Action? Closed;

            public Exception? Failure { get; set; }

            public bool IsLoaded { get; private set; }

            /// <summary>
            /// Loading is complete at once and raises no event, so readiness can be seen only in
            /// IsLoaded.
            /// </summary>
            public void Load(string keyword, IReadOnlyList<string> testDevices) => IsLoaded = true;

            /// <summary>
            /// With a Failure set, the throw comes before the assignment, so IsLoaded stays true
            /// and the ad can be shown again.
            /// </summary>
            public void Show() => IsLoaded = Failure is null ? false : throw Failure;

            public void Earn() => Earned?.Invoke(1, "reward");

            public void Close() => Closed?.Invoke();
        }
    }
}
