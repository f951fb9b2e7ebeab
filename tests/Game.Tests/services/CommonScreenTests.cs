/*
 * Tests the screens that several scenes share through UIManager: the question popup, the
 * self-closing message, the fade and the fitting into the safe area. Each test begins on a title
 * that has run for a second, opens a screen and moves time on with game.Run. Time.Scale separates
 * the two clocks involved, as the popup must work while game time stands still and the fade must
 * follow game time.
 */
namespace Brackwen.Game.Tests;

public sealed class CommonScreenTests : IDisposable
{
    private readonly HeadlessGame game = new HeadlessGame().Start(SceneNames.Title);

    public CommonScreenTests() => game.Run(1);

    private static UIManager Screens => UIManager.Inst;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_popup_opens_animates_and_takes_clicks_while_game_time_stands_still()
    {
        Time.Scale = 0;
        // The OK callback of the first popup opens the second, so the panel must be free again by
        // the time the callback runs.
        Screens.ShowPanel(UI_PANEL.POPUP_PANEL, POPUP_TYPE.TWO_BUTTON, "First", () =>
            Screens.ShowPanel(UI_PANEL.POPUP_PANEL, POPUP_TYPE.ONE_BUTTON, "Second", null));
        // A popup is already open, so this request is dropped and does not replace or queue behind
        // the first.
        Screens.ShowPanel(UI_PANEL.POPUP_PANEL, POPUP_TYPE.ONE_BUTTON, "Ignored", null);
        // The popup grows from zero size. Reaching a clickable state with Time.Scale at 0 shows
        // that its animation does not use game time.
        Assert.Equal(Vector2.Zero, game.Find("CommonPopup/Popup").Transform.LocalScale);
        game.Run(0.5f);
        Assert.Equal("First", game.TextOf("LBDes"));
        Assert.True(game.IsShowing("GONoBtn"));

        game.Click("GOOkBtn");
        Assert.Equal("Second", game.TextOf("LBDes"));
        Assert.False(game.IsShowing("GONoBtn"));

        game.Click("GOOkBtn");
        Assert.False(Screens.IsActive(UI_PANEL.POPUP_PANEL));
        // One sound for each of the two clicks.
        Assert.Equal(2, game.Audio.Played[Sounds.ButtonClip]);
    }

    [Theory]
    [InlineData(SceneNames.Title)]
    [InlineData(SceneNames.Lobby)]
    public void The_back_key_asks_before_it_quits(string scene)
    {
        Scenes.Load(scene);
        game.Run(1.5f);
        game.Tap(Key.Back);
        game.Click("GONoBtn");
        Assert.False(App.IsQuitting);

        game.Tap(Key.Back);
        // The second press comes while the question is open and must not close it, as the OK
        // button is clicked next.
        game.Tap(Key.Back);
        game.Click("GOOkBtn");
        Assert.True(App.IsQuitting);
    }

    [Fact]
    public void A_message_opened_again_starts_over_and_closes_itself_once()
    {
        int closes = 0;
        // The callback counts closings, to show that reopening the message does not count as one.
        Screens.GetPanel(UI_PANEL.SYSTEM_PANEL).CloseCallback = () => closes++;
        foreach (string text in new[] { "One", "Two" })
        {
            Screens.ShowForceOpenPanel(UI_PANEL.SYSTEM_PANEL, text);
            // Two seconds are less than a message lasts, so the second text opens over the first.
            game.Run(2);
            Assert.Equal(text, game.TextOf("LBText"));
        }

        game.Run(5);
        Assert.Equal(1, closes);
        Assert.False(Screens.IsActive(UI_PANEL.SYSTEM_PANEL));
    }

    [Fact]
    public void A_fade_runs_on_game_time()
    {
        Time.Scale = 0.5f;
        Screens.ShowFade(isFadeIn: true, 1);
        game.Run(1);
        // At half speed one second covers half of the one-second fade, so the alpha has fallen
        // from 1 to 0.5.
        Assert.Equal(0.5, game.Find("Fade/BG").Require<Image>().Color.A, 0.03);
        game.Run(1.1f);
        Assert.False(game.IsShowing("Fade/BG"));

        Screens.ShowFade(isFadeIn: false, 1);
        game.Run(1.5f);
        // 1.5 seconds at half speed are 0.75 of the fade, now towards opaque.
        Assert.Equal(0.75, game.Find("Fade/BG").Require<Image>().Color.A, 0.03);
    }

    [Fact]
    public void A_screen_opens_inside_the_safe_area()
    {
        // The box is given by two corners, so its size is 1280-80 = 1200 by 720-20 = 700.
        Screen.SafeArea = new Box(new Vector2(80, 20), new Vector2(1280, 720));
        Screens.ShowPanel(UI_PANEL.SYSTEM_PANEL, "Text");
        Assert.Equal(new Vector2(1200, 700), game.Find("SystemPopup").Rect.Size);
    }
}
