/*
 * Covers the end of a run: the death countdown, the revival by video, the result with its gold,
 * and what is stored. Die brings up the death popup, and GiveUp goes on from there to the result;
 * clearing the last of the three waves gets there without a death. The checks on stored values go
 * through StoredRecord, which restarts the game, so they come last in a test.
 */
using System.Text.RegularExpressions;
using static Brackwen.Game.Tests.ScreenPlay;
using static Brackwen.Game.Tests.TestBattle;

namespace Brackwen.Game.Tests;

public sealed class RunEndTests : IDisposable
{
    private readonly TestBattle battle = new TestBattle().Stages(Quiet, Quiet, Quiet);

    public void Dispose() => battle.Dispose();

    [Fact]
    public void The_countdown_can_be_hurried_but_only_its_end_leads_to_the_result()
    {
        battle.Begin();
        Die();
        battle.Run(0.5f);
        Assert.Equal("4", battle.TextOf("LBSecCount"));
        // A click anywhere takes one second off, from 4 to 3.
        battle.ClickAt(new Vector2(100, 400));
        Assert.Equal("3", battle.TextOf("LBSecCount"));

        battle.Run(3);
        Assert.False(battle.IsShowing(Death + "/GOCloseBtn"));
        battle.DoubleClick(Death + "/GOCloseBtn");

        // No wave was cleared, so there is no gold to multiply and no record.
        Assert.False(battle.IsShowing(Death) || battle.IsShowing("Btn_BonusGold") || battle.IsShowing("Text_Newrecord"));
        Assert.Equal(Sheet.UiText("UI_Result_Fail"), battle.TextOf(Result + "/LBTitle"));
        // The result names the last cleared stage but never less than 1: none cleared gives 1-1
        // here, while two cleared give 1-2 in the tests below.
        Assert.Equal("1-1", battle.TextOf(Result + "/LBStageCount"));
    }

    [Theory]
    [InlineData(Video.ClosedEarly)]
    [InlineData(Video.NotLoaded)]
    [InlineData(Video.Broken)]
    public void The_countdown_waits_for_a_video_and_a_second_try_still_revives(Video first)
    {
        battle.Begin();
        Die();
        battle.TryVideo(Death + "/Btn_Ad", first);
        // The number is unchanged after the failed video, so the countdown stood still meanwhile.
        Assert.Equal("4", battle.TextOf("LBSecCount"));
        Assert.False(battle.Gunner.SceneObject.IsActive);

        battle.TryVideo(Death + "/Btn_Ad", Video.Watched);
        // Longer than the countdown, so one that had survived the revival would have led to the
        // result by now.
        battle.Run(6);
        Assert.False(battle.IsShowing(Death) || battle.IsShowing(Result));
        // Only the watched video counts; the failed first try leaves no trace.
        Assert.Equal((100f, 1), (battle.Gunner.Hp, battle.Save.watchAdCnt));
        Assert.Single(battle.Analytics.Events, "select_content content_type=AD item_id=Revive Revive_Chapter_Stage=1_1");
    }

    [Theory]
    [InlineData(Video.Watched, 70)]
    [InlineData(Video.ClosedEarly, 14)]
    [InlineData(Video.NotLoaded, 14)]
    [InlineData(Video.Broken, 14)]
    public void The_gold_is_paid_once_and_the_bonus_only_for_a_whole_video(Video outcome, uint gold)
    {
        battle.Begin().ClearWave();
        battle.ClearWave();
        GiveUp();
        Assert.Equal(("14", "Get 70"), (battle.TextOf(Result + "/LBGoldCount"), battle.TextOf("LBBonusGoldCount")));

        battle.TryVideo("Btn_BonusGold", outcome);
        // A whole video leads home by itself; after the others the player has to wait for the
        // button, which takes three seconds to appear.
        if (outcome != Video.Watched)
            battle.Click(Result + "/Btn_Main", patience: 4);
        battle.Run(1);

        Assert.Equal((SceneNames.Lobby, 1f), (Scenes.ActiveName, Time.Scale));
        Assert.Equal($"{gold}", battle.TextOf("LBRewardValue"));
        var stored = battle.StoredRecord();
        Assert.Equal((gold, 14u), (stored.gold, stored.exp));
    }

    [Fact]
    public void The_result_is_saved_as_it_opens_and_the_way_back_comes_three_seconds_later()
    {
        // Seven more would pass the largest uint by 4; the gold has to stop at the limit and not
        // wrap round to 3.
        battle.Begin(save => save.gold = uint.MaxValue - 3).ClearWave();
        GiveUp();
        battle.Run(2.8f);
        Assert.False(battle.IsShowing(Result + "/Btn_Main"));
        battle.Run(0.3f);
        Assert.True(battle.IsShowing(Result + "/Btn_Main"));

        // No button has been pressed yet, so the record must have been written when the result
        // opened.
        var stored = battle.StoredRecord();
        Assert.Equal((uint.MaxValue, 7u, false, 0), (stored.gold, stored.exp, stored.IsBattle, stored.RwdGold));
    }

    /// <summary>
    /// Clearing the newest chapter opens the next one if the tables have it (first two rows). The
    /// third row replays chapter 1 with chapter 2 already open, so nothing is unlocked. The last
    /// two stop after two waves: that beats a best of 1 but only equals a best of 2.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 0, 3, true, 2, 2)]
    [InlineData(1, 1, 0, 3, true, 1, 1)]
    [InlineData(3, 2, 3, 3, false, 2, 1)]
    [InlineData(2, 1, 1, 2, true, 1, 1)]
    [InlineData(2, 1, 2, 2, false, 1, 1)]
    public void Only_clearing_the_newest_chapter_unlocks_one_and_only_a_better_run_is_a_record(
        int maps, int unlocked, int best, int cleared, bool isRecord, int unlockedAfter, int selectedAfter)
    {
        for (int map = 2; map <= maps; map++)
            battle.Tables.Set("Map", map, "StagePrefab", "Marsh");
        battle.Begin(save => (save.lastMapIdx, save.LastStageIdx) = (unlocked, best));
        for (int wave = 0; wave < cleared; wave++)
            battle.ClearWave();
        // The third clear ends the run by itself; a shorter run needs a death.
        if (cleared < 3)
            GiveUp();

        Assert.Equal(($"1-{cleared}", isRecord), (battle.TextOf(Result + "/LBStageCount"), battle.IsShowing("Text_Newrecord")));
        Assert.Equal((unlockedAfter, selectedAfter), (battle.Save.lastMapIdx, battle.Save.SelectMapIdx));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_record_run_that_was_stopped_and_resumed_is_still_a_record(bool isOlderRecord, bool isRecord)
    {
        battle.Begin(save => save.LastStageIdx = 1).ClearWave();
        battle.ClearWave();
        battle.Stop();
        if (isOlderRecord)
        {
            string key = battle.Preferences.Values.Keys.Single(key => key.StartsWith("user_"));
            // Cuts the field out up to the next comma, which works only while another field
            // follows it. Without it the run still resumes, but no record is claimed.
            battle.Preferences.Values[key] = Regex.Replace((string)battle.Preferences.Values[key], ",\"StartLastStageIdx\":[^,]*", "");
        }

        battle.Begin();
        // The best stage has already risen from 1 to 2 during the run, so comparing with it would
        // hide the record; the best at the start has to be saved as well.
        Assert.Equal((true, 3, 2), (battle.Save.IsBattle, battle.Scene.StageIndex, battle.Save.LastStageIdx));
        GiveUp();

        Assert.Equal(("1-2", isRecord), (battle.TextOf(Result + "/LBStageCount"), battle.IsShowing("Text_Newrecord")));
    }

    [Fact]
    public void A_death_after_the_victory_does_not_cover_the_result()
    {
        // Replaces the three stages of the field, so one clear is the victory.
        battle.Stages(Quiet).Begin().ClearWave();
        battle.Gunner.OnDamaged(battle.Target(15), DAMAGE_TYPE.NORMAL, 1e6f, 1, 1);

        battle.Click(Result + "/Btn_Main", patience: 4);
        Assert.Equal(7u, battle.StoredRecord().gold);
    }

    private void Die()
    {
        // Needs a living wave, since the first monster deals the blow; the damage is far above any
        // HP used here.
        battle.Gunner.OnDamaged(battle.Monsters[0], DAMAGE_TYPE.NORMAL, 1e6f, 1, 1);
        battle.RunUntil(() => battle.IsShowing(Death), 3);
    }

    private void GiveUp()
    {
        Die();
        // The close button appears only when the countdown is over, hence the long patience.
        battle.Click(Death + "/GOCloseBtn", patience: 6);
    }
}
