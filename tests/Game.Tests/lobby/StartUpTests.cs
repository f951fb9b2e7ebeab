/*
 * Follows the start of the game from the logo through the title into a battle or the lobby, with
 * new, resumed and damaged player records. Some tests write the raw record or language into the
 * preferences before starting, others save a changed Player and restart. They check that the title
 * still becomes ready, which values survive, and what a battle started from the title costs.
 */
namespace Brackwen.Game.Tests;

public sealed class StartUpTests : LobbyFixture
{
    [Fact]
    public void A_new_player_goes_from_the_logo_through_the_title_into_a_battle()
    {
        Game.Device.SystemLanguage = "Japanese";
        Tables.Const(Consts.TableVersion, 1.07f).Const(Consts.DefaultSpeed, 1.5f);
        Game.WithTables(Tables).Start(Templates.Catalog.FirstScene);
        // The logo is still up after 0.9 seconds and has given way to the title after 1.2.
        Game.Run(0.9f);
        Assert.Equal(SceneNames.Logo, Scenes.ActiveName);
        Game.Run(0.3f);

        Assert.Equal("Ver : 1.07", Game.TextOf("LBVersion"));
        Assert.Equal("クリックしてスタート", Game.TextOf("GOTabStart"));
        // The language follows the device because none is stored yet, and the battle speed comes
        // from the DefaultSpeed set above.
        Assert.Equal(("JP", 40, 1.5f), (App.Host.Glyphs.Language, Screen.FrameCap, GameInfo.BATTLE_SPEED));
        Assert.Equal((1, 10001, 1, 1), (Player.level, Player.equipId, Player.lastMapIdx, Player.SelectMapIdx));
        Assert.Equal(3, Game.Notifications.Scheduled.Count);

        DoubleClick("Title");

        // A new player has the full 5 energy. The double click takes one, not two.
        Assert.Equal((SceneNames.Battle, 4), (Scenes.ActiveName, Player.energyCnt));
        Assert.Equal(["PLAY_BRACKWEN", "TITLE", "FIRST_TAB_TO_START", "TAB_TO_START"], Game.Analytics.Events);
        Assert.Equal(["App session (Open)"], Game.Analytics.Attributions);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void A_resumed_run_and_a_run_without_energy_start_for_free(bool isBattle, int energy)
    {
        StartAtTitle();
        (Player.IsBattle, Player.energyCnt) = (isBattle, energy);
        // The restart reads the stored record, so changes left in memory would be lost.
        Player.SaveData();
        StartAtTitle();

        Game.Click("Title");

        // A resumed run keeps its 3 energy, and a player without energy stays at 0 and still gets
        // in.
        Assert.Equal((SceneNames.Battle, energy), (Scenes.ActiveName, Player.energyCnt));
    }

    [Fact]
    public void A_damaged_record_and_an_unknown_language_still_lead_to_a_ready_title()
    {
        // The JSON breaks off before its closing brace, so nothing in it can be used and the
        // player starts at level 1.
        Game.Preferences.Values[$"user_{Game.Preferences.InstallTime}"] = "{\"gold\":12";
        Game.Preferences.Values["Lang"] = "XX";

        StartAtTitle();

        Assert.Equal((1, "EN"), (Player.level, UtilFunction.GetLanguage()));
        Game.Log.Expect("does not decode");
        Game.Log.Expect("\"XX\"");
    }

    [Fact]
    public void A_record_with_a_level_of_0_and_a_negative_gold_keeps_its_progress_into_the_lobby()
    {
        // The JSON is well formed, and only gold and level hold values outside their range. These
        // two are replaced one by one instead of the whole record being dropped.
        Game.Preferences.Values[$"user_{Game.Preferences.InstallTime}"] =
            """{"gold":-1,"exp":50,"level":0,"equipId":10002,"watchAdCnt":5,"lastMapIdx":2,"energyCnt":3,"stats":{"1":2},"SelectMapIdx":2}""";

        EnterLobby();

        Assert.Equal(SceneNames.Lobby, Scenes.ActiveName);
        Assert.Equal(
            (0u, 1, 10002, 5, 2, 2),
            (Player.gold, Player.level, Player.equipId, Player.watchAdCnt, Player.lastMapIdx, Player.stats[1]));
        // The complete list of these warnings shows that no other field was touched.
        Assert.Equal(
            ["The save record's gold cannot hold -1. It takes 0, and the rest is kept.",
                "The save record's level cannot hold 0. It takes 1, and the rest is kept."],
            Game.Log.Warnings.Where(warning => warning.StartsWith("The save record's ")));
    }

    [Fact]
    public void Starting_in_the_lobby_loads_Korean_tables_and_keeps_the_saved_record()
    {
        EnterLobby(() => Player.gold = 77);
        Game.Stop();

        // This start skips the title and does not pass Tables, so the lobby has to load tables
        // itself.
        Game.Start(SceneNames.Lobby).Run(0.1f);

        Assert.Equal("강화", Game.TextOf("GOUpgrade/Caption"));
        Assert.Equal(77u, Saved.gold);
    }
}
