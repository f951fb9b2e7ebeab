/*
 * Covers what the lobby does with a player's progress: it pays level rewards, closes an open run,
 * offers the drone's video, starts battles for energy or a video, and lets a chapter be chosen.
 * Each test prepares Player through EnterLobby, acts by clicks or by letting time pass, and
 * compares the screen with Saved, so that a change that is only shown or only kept in memory is
 * noticed.
 */
namespace Brackwen.Game.Tests;

public sealed class LobbyPanelTests : LobbyFixture
{
    /// <summary>
    /// A level is left only when exp exceeds its AccumEXP, so 100 is still level 1 with a full bar.
    /// 250 is level 2 with (250-100)/200 = 0.75 and pays 10. 330 is level 3 with (330-300)/300 =
    /// 0.1 and pays 10+20. The largest exp passes all three levels, pays 10+20+30 and stays at
    /// level 3.
    /// </summary>
    [Theory]
    [InlineData(100, "1", 0, 1)]
    [InlineData(250, "2", 10, 0.75f)]
    [InlineData(330, "3", 30, 0.1f)]
    [InlineData(uint.MaxValue, "3", 60, 1)]
    public void Each_completed_level_is_paid_and_announced_once(uint exp, string level, uint gold, float fill)
    {
        EnterLobby(() => Player.exp = exp);
        Assert.Equal((level, fill, gold), (Game.TextOf("LBLevelCount"), FillOf("SPLevelBar"), Saved.gold));
        Assert.Equal(gold > 0 ? [$"Reward: {gold} gold"] : [], TextsOf("LevelupPopup/LBGoldCount"));
        Game.Run(4.6f);
        Assert.False(Game.IsShowing("LevelupPopup"));

        // The second entry starts from the saved record, so a reward that was not recorded as paid
        // would be paid again here.
        EnterLobby();

        Assert.Equal((level, fill, gold), (Game.TextOf("LBLevelCount"), FillOf("SPLevelBar"), Saved.gold));
        Assert.False(Game.IsShowing("LevelupPopup") || Game.IsShowing("AssetCount"));
    }

    [Fact]
    public void Entry_closes_an_open_run_and_shows_the_gold_of_the_battle_and_the_level_together()
    {
        // RwdGold is credited both as gold and as exp. 120 exp passes level 1, whose reward of 10
        // makes the gold 130.
        EnterLobby(() => (Player.IsBattle, Player.RwdGold, Player.LastStageIdx, GameInfo.tempRewardGold) = (true, 120, 7, 1490));

        Assert.Equal((false, 130u, 120u, 2), (Saved.IsBattle, Saved.gold, Saved.exp, Saved.level));
        // The animated amount is tempRewardGold plus the level reward, 1490+10 = 1500. It is only
        // displayed, as the saved gold of 130 shows, and is reset so that it does not appear
        // twice.
        Assert.Equal(("1.5K", 0), (Game.TextOf("AssetCount/LBRewardValue"), GameInfo.tempRewardGold));
        Assert.Contains("FIRST_LOBBY_ENTER Lobby_Enter_Stage=7", Game.Analytics.Events);
        Assert.Contains("Tutorial complete", Game.Analytics.Attributions);
    }

    [Fact]
    public void The_drone_comes_after_its_delay_and_pays_only_for_a_whole_video()
    {
        // Map 2 has an LobbyADGold of 1500, which is the amount the drone offers.
        EnterLobby(() => Player.lastMapIdx = 2);
        // With the half second of EnterLobby this makes 19.5 seconds, just short of the delay of
        // 20.
        Game.Run(19);
        Assert.False(Game.IsShowing("GOADBtn"));

        Game.Click("GOADBtn", patience: 3);
        Assert.Equal("1.5K", Game.TextOf("ADPopup/LBGoldCount"));
        Game.Click("Btn_Ad");
        // A video that is broken off pays nothing and does not count, and the drone's button can
        // still be clicked.
        Game.WatchVideo(toTheEnd: false);
        Assert.Equal((0u, 0), (Player.gold, Player.watchAdCnt));

        Game.Click("GOADBtn");
        DoubleClick("Btn_Ad");
        Game.WatchVideo();

        Assert.Equal((1500u, 1, Game.Clock.Now), (Saved.gold, Saved.watchAdCnt, Saved.LAWT));
        Assert.Equal(("1.5K", 0.2f), (Game.TextOf("AssetGrp/LBGoldCount"), FillOf("SPGunBar")));
        Assert.Single(Game.Analytics.Events, "select_content content_type=AD item_id=Lobby Account_Level=1");
        // The delay starts anew after the reward: nothing after 19 seconds, the button again after
        // 21.
        Game.Run(19);
        Assert.False(Game.IsShowing("GOADBtn"));
        Game.Run(2);
        Assert.True(Game.IsShowing("GOADBtn"));
    }

    [Fact]
    public void A_battle_costs_one_energy_also_on_a_double_click()
    {
        EnterLobby(() => Player.energyCnt = 2);
        Assert.Equal(("2/5", false), (Game.TextOf("LBEnergy"), Game.IsShowing("GOVideoMark")));

        // Starting from 2, a click that counted twice would leave 0 energy.
        DoubleClick("GOBattleBtn");

        Assert.Equal((SceneNames.Battle, 1, 0), (Scenes.ActiveName, Saved.energyCnt, Saved.watchAdCnt));
    }

    [Fact]
    public void Without_energy_only_a_watched_video_starts_a_battle()
    {
        // No video loads during the start, so the first click below is refused. Loading is allowed
        // again afterwards, so the request that follows the refusal can succeed.
        Game.Videos.Loads = false;
        EnterLobby(() => Player.energyCnt = 0);
        Game.Videos.Loads = true;
        Assert.True(Game.IsShowing("GOVideoMark"));

        Game.Click("GOBattleBtn");
        Assert.Equal(Sheet.UiText("UI_Common_NoAD"), Game.TextOf("SystemPopup/LBText"));
        Game.Log.Expect("NOT_LOADED");
        Game.Click("GOBattleBtn");
        Game.WatchVideo(toTheEnd: false);
        Assert.Equal(SceneNames.Lobby, Scenes.ActiveName);

        // Two clicks in a row must still lead to one video, one counted reward and one battle.
        Game.Click("GOBattleBtn");
        Game.Click("GOBattleBtn");
        Game.WatchVideo();

        // The video replaces the price, so energy stays at 0 instead of going below it.
        Assert.Equal((SceneNames.Battle, 0, 1), (Scenes.ActiveName, Saved.energyCnt, Saved.watchAdCnt));
        Assert.Equal(1, Saved.singurals[(int)SINGULAR_TYPE.S_SHOW_AD]);
    }

    [Fact]
    public void Only_unlocked_chapters_can_be_chosen()
    {
        EnterLobby(() => Player.lastMapIdx = 2);
        Game.Click("ChapterSelectBtn");
        Assert.Equal(2, Game.FindAll("GOSelectBtn").Count());
        Assert.Equal(Sheet.TBL.Map.Count - 2, Game.FindAll("LockGrp").Count());

        // The rows share one name, so the second gets its own to make its button reachable by
        // path.
        Game.FindAll("ChapterSelectItem").ElementAt(1).Name = "Second";
        Game.Click("Second/GOSelectBtn");

        Assert.Equal((2, "Chapter 2"), (Saved.SelectMapIdx, Game.TextOf("ChapterSelectBtn/LBChapter")));
        Game.Click("ChapterSelectBtn");
        // The mark must have moved to the chosen chapter and be on no other row.
        Assert.Equal(Game.Find("Second/GONowChapterGrp"), Assert.Single(Game.FindAll("GONowChapterGrp")));
    }
}
