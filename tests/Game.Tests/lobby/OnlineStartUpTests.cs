/*
 * Checks which tables the game plays on when it starts against a content server: the newest
 * version, the saved one from the cache, or the built-in ones. The tests start once online and
 * save, so that the record names "v2" and the cache holds it, then change the server, build
 * number, language or cache and start again. LoadedHp tells which tables were loaded, tblver which
 * version is remembered, and the system popup whether the game had to fall back.
 */
namespace Brackwen.Game.Tests;

public sealed class OnlineStartUpTests : ContentServerFixture
{
    private bool ShowsFallbackMessage => Game.IsShowing("SystemPopup");

    [Fact]
    public void The_servers_version_is_loaded_remembered_and_served_from_the_cache_offline()
    {
        StartAtTitle();
        Assert.Equal((PublishedHp, "v2", false), (LoadedHp, UserData.Inst.tblver, ShowsFallbackMessage));
        Assert.Equal(["PLAY_BRACKWEN", "LOAD_TABLE", "TITLE"], Game.Analytics.Events);
        // The version is remembered in the player's record, so it has to be saved before the
        // restart can ask the cache for it.
        UserData.Inst.SaveData();

        StartAtTitle(isOnline: false);
        Assert.Equal((PublishedHp, false), (LoadedHp, ShowsFallbackMessage));
    }

    /// <summary>
    /// The flag tells whether the log must also name the fault in the Const sheet. The other two
    /// cases are refused with the general message about the newest tables.
    /// </summary>
    [Theory]
    [InlineData("no deploy record", false)]
    [InlineData("a missing constant", true)]
    [InlineData("a missing character", true)]
    [InlineData("energy without a period", false)]
    public void A_version_that_is_of_no_use_gives_way_to_the_saved_one(string fault, bool isFoundByTheCheck)
    {
        StartAtTitle();
        UserData.Inst.SaveData();
        // Each fault spoils one thing: Const keeps only two rows, the default character points to
        // index 9, or energy regenerates with a period of 0. The deploy record is removed
        // separately below.
        Publish("v3", fault switch
        {
            "a missing constant" => new TestTables().Keep("Const", Consts.TableVersion, Consts.DefaultSpeed),
            "a missing character" => new TestTables().Const(Consts.DefaultCharacter, 9),
            "energy without a period" => new TestTables().Const(Consts.EnergyRegenTime, 0),
            _ => new TestTables(),
        });
        if (fault == "no deploy record")
            Directory.Delete($"{Server.Root}/cdn/deploy", recursive: true);

        StartAtTitle();

        Assert.Equal((PublishedHp, "v2", true), (LoadedHp, UserData.Inst.tblver, ShowsFallbackMessage));
        Game.Log.Expect("The newest tables");
        if (isFoundByTheCheck)
            Game.Log.Expect("Table version \"v3\": Const");
    }

    [Fact]
    public void An_update_that_starts_with_the_server_down_plays_on_the_saved_version_and_empties_the_cache_later()
    {
        StartAtTitle();
        UserData.Inst.SaveData();
        // Nothing has been published for build 2 yet, so this start finds no newest version and
        // falls back to the cached "v2".
        SetBuildNo(2);

        StartAtTitle();
        Assert.Equal((PublishedHp, "v2", true), (LoadedHp, UserData.Inst.tblver, ShowsFallbackMessage));
        Game.Log.Expect("The newest tables");

        // The first deploy step of the new build that succeeds empties the cache, so the sheets come again.
        Publish("v2", ChangedTables(), buildNo: 2);
        // Only the requests of the next start are to be compared.
        Server.Requests.Clear();
        StartAtTitle();
        // "v2" was already in the cache, so asking for its sheets again shows that the cache was
        // emptied.
        Assert.Equal(["/cdn/deploy/1.2.dat", "/cdn/live/tbl/v2/_version_.dat", "/cdn/live/tbl/v2/Monster.dat"], Server.Requests);
        Assert.Equal((PublishedHp, false), (LoadedHp, ShowsFallbackMessage));
    }

    // The player has played "v2" and saved; "v3" comes with other hit points, and with or without a fault in Japanese.
    [Theory]
    [InlineData(false, 4343)]
    [InlineData(true, PublishedHp)]
    public void Switching_languages_and_back_offline_plays_on_the_same_tables(bool hasJapaneseFault, int hp)
    {
        StartAtTitle();
        UserData.Inst.SaveData();
        // 4343 differs from PublishedHp, so the hit points reveal whether "v3" was taken.
        var tables = ChangedTables().Set("Monster", 3001, "BaseHP", 4343);
        // The faulty text uses {2} but not {1}. It exists only in Japanese, while the game starts
        // in English.
        Publish("v3", hasJapaneseFault ? tables.Text("UI_Text", "UI_Battle_Stage", "JP", "ステージ {0}/{2}") : tables);

        StartAtTitle();
        UserData.Inst.SaveData();
        int before = LoadedHp;
        // Offline, both languages must come from what the online start stored. Returning to EN
        // shows that the visit to JP did not change the version.
        foreach (string language in (string[])["JP", "EN"])
        {
            Game.Preferences.Values["Lang"] = language;
            StartAtTitle(isOnline: false);
            Assert.Equal((language, before), (UtilFunction.GetLanguage(), LoadedHp));
        }

        // A version is taken or refused in every language at once.
        Assert.Equal(hp, before);

        if (hasJapaneseFault)
        {
            Game.Log.Expect("The newest tables");
            Game.Log.Expect("Table version \"v3\": JP/UI_Text");
        }
    }

    [Fact]
    public void A_saved_version_that_has_left_the_cache_gives_way_to_the_built_in_tables()
    {
        StartAtTitle();
        UserData.Inst.SaveData();
        // The record still names "v2", but its sheets are gone, and the offline start cannot fetch
        // them.
        Directory.Delete(CacheDir, recursive: true);

        StartAtTitle(isOnline: false);

        Assert.NotEqual(PublishedHp, LoadedHp);
        Assert.True(ShowsFallbackMessage);
        Game.Log.Expect("The saved tables \"v2\"");
    }
}
