/*
 * Tests the option popup: its switches, the choice of language and the link to the terms. Changes
 * made in the popup are provisional until OK is clicked, so the tests compare the stored settings
 * after closing, after OK and after a restart. A new language leads back to the title, which has
 * to bring the player's progress, the music and the notifications along.
 */
using System.Text.Json.Nodes;

namespace Brackwen.Game.Tests;

public sealed class OptionTests : LobbyFixture
{
    private static (bool, bool, bool, string) Settings =>
        (UtilFunction.GetMute(), UtilFunction.GetVibration(), UtilFunction.GetPush(), UtilFunction.GetLanguage());

    /// <summary>
    /// A voice without a clip, without a loop or with no gain does not count, so music may be
    /// silenced either by stopping it or by its volume.
    /// </summary>
    private IEnumerable<FakeAudio.Voice> AudibleMusic =>
        Game.Audio.Voices.Where(voice => voice is { Clip: not null, Loop: true, Gain: > 0 });

    [Fact]
    public void Changes_apply_on_OK_and_are_dropped_otherwise()
    {
        EnterLobby();
        FlipEverySwitch();
        ChooseLanguage("한국어");
        Game.Click("OptionPopup/GOCloseBtn");
        Assert.Equal((false, true, true, "EN"), Settings);

        FlipEverySwitch();
        // The popup must open on the stored settings again. Had it kept the dropped flips, this
        // second round would switch everything back on and show check marks.
        Assert.False(Game.IsShowing("SPCheck"));
        Game.Click("OptionPopup/GOOkBtn");

        Assert.Equal(SceneNames.Lobby, Scenes.ActiveName);
        Assert.Empty(AudibleMusic);
        Assert.Empty(Game.Notifications.Scheduled);
        // A restart proves that the settings were stored and not merely applied.
        StartAtTitle();
        Assert.Equal((true, false, false, "EN"), Settings);
    }

    [Fact]
    public void A_new_language_goes_through_the_title_and_loses_nothing()
    {
        EnterLobby(() => (Player.gold, Player.energyCnt, Player.stats[30001]) = (321, 2, 1));
        Game.Click("OptionBtn");
        ChooseLanguage("日本語");
        Game.Click("OptionPopup/GOOkBtn");
        Game.Run(1);

        Assert.Equal((SceneNames.Title, "JP"), (Scenes.ActiveName, App.Host.Glyphs.Language));
        Assert.Equal((321u, 2, 1), (Player.gold, Player.energyCnt, Player.stats[30001]));
        // Exactly one voice means that the lobby's music does not go on beneath the title's.
        Assert.Single(AudibleMusic);
        Assert.Equal(Sheet.UiText("UI_Push_Day1"), Game.Notifications.Scheduled[0].Message);

        Scenes.Load(SceneNames.Lobby);
        Game.Click("GOUpgrade");
        // Level 1 of the attack passive has the value 0.07, shown as +7%.
        Assert.Equal(["第1章", "能力強化", "攻撃力 +7%"],
            [Game.TextOf("LBChapter"), Game.TextOf("LBTitle"), Game.TextOf("LBStat")]);
    }

    [Theory]
    [InlineData("EN", "https://terms.example/en")]
    [InlineData("KO", null)]
    [InlineData("JP", null)]
    public void The_terms_open_in_the_stored_language_if_it_has_an_address(string language, string? address)
    {
        var settings = JsonNode.Parse(TestTables.Build.OtherSettings)!;
        // KO has an empty address and JP has none; both must open nothing.
        settings["termsPages"] = new JsonObject { ["EN"] = "https://terms.example/en", ["KO"] = "" };
        Game.Preferences.Values["Lang"] = language;
        // The hook has to be set before EnterLobby, which starts the game with the changed
        // settings.
        Game.Customize = host =>
        {
            Game.Files.SetText("Data/settings", settings.ToJsonString());
            return host;
        };
        EnterLobby();
        Game.Click("OptionBtn");
        // This choice is not confirmed, so the terms must still follow the stored language.
        ChooseLanguage("简体中文");

        Game.Click("GOTermsBtn");

        Assert.Equal(address, Game.Device.OpenedUrls.SingleOrDefault());
    }

    /// <summary>
    /// The first click opens the popup, without which the three switches could not be reached.
    /// </summary>
    private void FlipEverySwitch() =>
        Array.ForEach(["OptionBtn", "SoundCheckBtn", "VibCheckBtn", "PushCheckBtn"], name => Game.Click(name));

    private void ChooseLanguage(string name)
    {
        Game.Click("GOLanguageBtn");
        // Rows are found by their label and renamed, because they all share the same name.
        Game.FindAll("SortingItem").Single(row => row.GetInChildren<Label>()!.Text == name).Name = name;
        Game.Click($"{name}/GOBGOff");
        Assert.Equal((name, false), (Game.TextOf("LanguageGrp/Text"), Game.IsShowing("SortingPopup")));
    }
}
