/*
 * Checks how the player's record is read from and written to a single preference. Most tests put
 * JSON under Key before the game starts, call LoadData, and compare either the fields or the text
 * that SaveData writes back. Comparing whole texts also fixes the order of the fields and the form
 * of the numbers. The later tests cover what the record remembers between runs: a battle in
 * progress, funnel steps already sent and milestones counted.
 */
namespace Brackwen.Game.Tests;

public sealed class SaveRecordTests : IDisposable
{
    private const string Key = "user_1700000000000";

    /// <summary>
    /// Almost every value differs from its neighbours and from its default, so a field that is
    /// skipped or swapped shows up in the comparison. The fragments in the theory below are cut
    /// from this text and must match it to the letter, since a replacement that finds nothing would
    /// leave the record undamaged and the expected warning would not come.
    /// </summary>
    private const string EveryField =
        """{"tblver":"v7","gold":4000000000,"exp":2,"level":3,"equipId":10004,"watchAdCnt":5,"lastMapIdx":6,"energyCnt":7,"""
        + """
          "ECST":"2025-03-01T14:30:00","LAWT":"2024-12-31T23:59:59","stats":{"30002":8},"SelectMapIdx":9,"LastStageIdx":10,
          """
        + """
          "IsBattle":true,"CurStageIdx":11,"CurLevel":12,"CurHp":13.0,"StageTypeIds":{"BOSS":[15,14],"A":[]},"RwdExp":16.5,
          """
        + """
          "RwdGold":17,"LearnSkills":{"20001":18},"SaveNpcIds":[1103,1101],"revivalCount":19,"SaveNpcAtks":{"1103":21.5},
          """
        + """
          "StartLastStageIdx":22,"funnels":[6,1],"singurals":{"2":20}}
          """;

    private readonly HeadlessGame game = new();

    private static UserData Player => UserData.Inst;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_field_is_loaded_and_saved_in_its_order_and_form()
    {
        game.Preferences.Values[Key] = EveryField;
        game.Start();
        // These entries are not in the stored record; loading has to replace the collections, as
        // merging would carry them into the saved text.
        Player.stats[1] = 1;
        Player.StageTypeIds["stale"] = [1];
        Player.SaveNpcIds.Add(1);
        Player.SaveNpcAtks[1] = 1;

        Assert.True(Player.LoadData());
        // Emptying the store proves that the text compared below was written by SaveData and not
        // left over from the set-up.
        Prefs.DeleteAll();
        Player.SaveData();

        Assert.Equal(EveryField, game.Preferences.Values[Key]);
    }

    [Fact]
    public void Every_record_that_does_not_parse_is_kept_once_and_outlasts_the_next_save()
    {
        // One text is cut off, one has an array where the record should be, and one is valid JSON
        // that holds no record.
        string[] damaged = [EveryField[..200], """[{"gold":1}]""", "null"];
        foreach (string text in damaged)
        {
            game.Stop();
            game.Preferences.Values[Key] = text;
            game.Start();
            Assert.False(Player.LoadData());
            // A second load of the same damaged text must not put away a second copy, which the
            // count of entries at the end would reveal.
            Assert.False(Player.LoadData());
            Assert.Equal(0u, Player.gold);
            Player.SaveData();
            game.Log.Expect("does not decode");
        }

        Assert.Equal(damaged, game.Preferences.Values.Where(entry => entry.Key != Key).Select(entry => (string)entry.Value));
    }

    /// <summary>
    /// Numbers too large for their type stop at its maximum: 5e9 becomes 4294967295 for a uint,
    /// 1e12 becomes 2147483647 for an int, and 1e99 becomes the largest float. Numbers that are too
    /// low take the field's own floor, which is 1 for level and lastMapIdx but 0 for gold and
    /// energyCnt. Bad elements are dropped one at a time, while a collection of the wrong kind
    /// becomes empty.
    /// </summary>
    [Theory]
    [InlineData("\"gold\":4000000000", "\"gold\":-1", "\"gold\":0", "gold")]
    [InlineData("\"exp\":2", "\"exp\":5e9", "\"exp\":4294967295", "exp")]
    [InlineData("\"level\":3", "\"level\":0", "\"level\":1", "level")]
    [InlineData("\"lastMapIdx\":6", "\"lastMapIdx\":-2", "\"lastMapIdx\":1", "lastMapIdx")]
    [InlineData("\"energyCnt\":7", "\"energyCnt\":-3", "\"energyCnt\":0", "energyCnt")]
    [InlineData("\"LastStageIdx\":10", "\"LastStageIdx\":\"ten\"", "\"LastStageIdx\":0", "LastStageIdx")]
    [InlineData("\"ECST\":\"2025-03-01T14:30:00\"", "\"ECST\":\"soon\"", "\"ECST\":\"0001-01-01T00:00:00\"", "ECST")]
    [InlineData("{\"30002\":8}", "{\"30002\":1e12,\"x\":1}", "{\"30002\":2147483647}", "stats.30002", "stats.x")]
    [InlineData("\"RwdExp\":16.5", "\"RwdExp\":-5", "\"RwdExp\":0.0", "RwdExp")]
    [InlineData("\"RwdExp\":16.5", "\"RwdExp\":1e99", "\"RwdExp\":3.4028235E+38", "RwdExp")]
    [InlineData("[1103,1101]", "[1103,true,1101]", "[1103,1101]", "SaveNpcIds[1]")]
    [InlineData("\"funnels\":[6,1]", "\"funnels\":{\"6\":1}", "\"funnels\":[]", "funnels")]
    public void A_value_out_of_place_takes_a_sound_one_and_the_rest_of_the_record_is_kept(
        string stored, string damaged, string sound, params string[] fields)
    {
        game.Preferences.Values[Key] = EveryField.Replace(stored, damaged);
        game.Start();

        Assert.True(Player.LoadData());
        Player.SaveData();

        Assert.Equal(EveryField.Replace(stored, sound), game.Preferences.Values[Key]);
        // The fourth word of a warning is the path of the field, such as stats.x or SaveNpcIds[1].
        Assert.Equal(fields, game.Log.Warnings.Select(warning => warning.Split(' ')[3]));
    }

    [Fact]
    public void Collections_stored_as_null_load_as_empty()
    {
        game.Preferences.Values[Key] = """{"gold":5,"stats":null,"funnels":null,"StageTypeIds":{"A":null}}""";
        game.Start();

        Assert.True(Player.LoadData());
        Assert.Equal(5u, Player.gold);
        Assert.Empty(Player.stats);
        Assert.Empty(Player.StageTypeIds["A"]);
    }

    /// <summary>
    /// The 120 of RwdGold goes to both gold and exp, so 100 becomes 220. Near the top of the range
    /// the sum stops at the uint maximum instead of wrapping round. The first call clears IsBattle,
    /// which is why the second one pays nothing.
    /// </summary>
    [Theory]
    [InlineData(true, 100, 220)]
    [InlineData(false, 100, 100)]
    [InlineData(true, uint.MaxValue - 5, uint.MaxValue)]
    public void Closing_a_run_pays_it_once_if_it_was_in_progress(bool isBattle, uint before, uint after)
    {
        game.Preferences.Values[Key] = EveryField;
        game.Start();
        Player.LoadData();
        (Player.IsBattle, Player.gold, Player.exp, Player.RwdGold) = (isBattle, before, before, 120);

        Player.ResetStageInfo();
        Player.ResetStageInfo();

        Assert.Equal((after, after), (Player.gold, Player.exp));
        Assert.Contains(
            """
            "IsBattle":false,"CurStageIdx":1,"CurLevel":1,"CurHp":0.0,"StageTypeIds":{},"RwdExp":0.0,"RwdGold":0,"LearnSkills":{},
            """ + "\"SaveNpcIds\":[],\"revivalCount\":0",
            JsonLib.Encode(Player));
    }

    [Fact]
    public void Once_only_funnel_steps_stay_sent_after_a_restart()
    {
        game.Start();
        Array.ForEach(Enum.GetValues<FUNNEL_TYPE>(), Player.SendFunnel);
        Assert.Equal(13, game.Analytics.Events.Count);
        Player.SaveData();
        game.Stop();
        game.Analytics.Events.Clear();

        game.Start();
        Player.LoadData();
        // The same steps are sent again, but only seven of the first thirteen events come back;
        // the other six are held back by what the saved record remembers.
        Array.ForEach(Enum.GetValues<FUNNEL_TYPE>(), Player.SendFunnel);

        Assert.Equal(
            ["PLAY_BRACKWEN", "TAB_TO_START", "STAGE_CLEAR", "REWARD_WEAPON", "AD", "SKILL_SELECT", "NPC_SELECT"],
            game.Analytics.Events);
    }

    [Fact]
    public void Each_milestone_is_reported_when_it_is_reached()
    {
        game.Start();
        // The loop goes one past the highest milestone, so a report repeated after 1000 would
        // show. Ads are counted first in each pass, which puts AD100 ahead of ability100.
        for (int i = 0; i < 1001; i++)
        {
            Player.AddSingularEventCount(SINGULAR_TYPE.S_SHOW_AD);
            Player.AddSingularEventCount(SINGULAR_TYPE.S_SKILL_LEVEL_UP);
            Player.OnceSingularEvent(SINGULAR_TYPE.S_FIRST_MAIN_LOBBY);
        }

        // Chapter 2 reports nothing here, and the second 3 does not repeat the first.
        Array.ForEach([1, 3, 2, 3], Player.SendSigularChapterEvent);

        Assert.Equal(
            "Tutorial complete,AD10,AD50,ability50,AD100,ability100,ability300,ability500,AD1000,chapter1 open,chapter3 open",
            string.Join(',', game.Analytics.Attributions));
    }
}
