/*
 * Plays rewarded videos from CardVideos in a headless game and checks the order of their events.
 * Show creates an ad whose events go into heard, so comparing that list checks order and count
 * together, even across two ads.
 */
using static Brackwen.Templates.Node;
using static Brackwen.Templates.Widgets;

namespace Brackwen.Desktop.Tests;

public sealed class VideoCardTests : IDisposable
{
    private readonly HeadlessGame game = new HeadlessGame { Customize = host => host with { Videos = new CardVideos() } }.Start();
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_show_pays_once_after_five_seconds_of_real_time_in_front()
    {
        // With game time stopped, only a countdown on real time can reach its end.
        Time.Scale = 0;
        for (int show = 0; show < 5; show++)
        {
            heard.Clear();
            Show();
            game.Run(2.5f);
            game.SetFocus(false);
            game.Run(9);
            game.SetFocus(true);
            // 2.5 of the 5 seconds are used and the 9 without focus don't count, so the 2.5 left
            // show rounded up.
            Assert.Equal("3", game.TextOf("VideoCard/Countdown"));
            Assert.True(App.IsInBackground);

            game.Run(3);
            Assert.Equal(["opening", "earned", "closed"], heard);
            Assert.False(App.IsInBackground || game.IsShowing("VideoCard"));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_early_earns_nothing_and_the_game_behind_hears_no_input(bool byKey)
    {
        var behind = new Button();
        behind.Clicked += () => heard.Add("behind");
        // This button covers the whole scene and also answers Back, so input that got past the
        // card would add "behind".
        CanvasRoot("Game", 100, HitArea("Behind", 1280, 720).With(behind, new KeyShortcut(Key.Back)));
        Show();
        game.Frame();
        game.ClickAt(new Vector2(20));
        game.Run(4.5f);
        if (byKey)
            game.Tap(Key.Back);
        else
            game.Click("VideoCard/CloseVideo");

        Assert.False(Input.WasPressed(Key.Back));
        // 4.5 + 2 seconds pass the five-second mark, so a countdown still running after the close
        // would pay here.
        game.Run(2);
        Assert.Equal(["opening", "closed"], heard);
        Assert.False(App.IsInBackground);
    }

    [Fact]
    public void A_second_video_fails_while_one_is_showing()
    {
        Show();
        Show();
        game.Run(6);
        Assert.Equal(["opening", "failed", "earned", "closed"], heard);
    }

    [Fact]
    public void A_listener_that_fails_at_the_reward_still_hears_the_close()
    {
        // Show attached its own handler first, so "earned" is noted before this one throws.
        Show().Earned += (_, _) => throw new InvalidOperationException("No reward.");
        game.Run(6);
        game.Log.Expect("No reward.");
        Assert.Equal(["opening", "earned", "closed"], heard);
        Assert.False(App.IsInBackground);
    }

    private IRewardedAd Show()
    {
        // The handlers are attached before Load and Show, so an event raised inside either call is
        // heard.
        var ad = App.Host.Videos.CreateAd("unit");
        ad.Opening += () => heard.Add("opening");
        ad.FailedToShow += _ => heard.Add("failed");
        ad.Earned += (_, _) => heard.Add("earned");
        ad.Closed += () => heard.Add("closed");
        ad.Load("", []);
        ad.Show();
        return ad;
    }
}
