/*
 * Plays whole rounds through the widgets, from title to battle to lobby and back, and checks that
 * what is earned or bought reaches the next battle and the saved record. WinChapter ends a battle
 * with a chosen amount of gold and returns to the lobby, and ClickThrough walks a chain of
 * buttons. Player is the live state and Saved the stored one; StartAtTitle stands for a restart,
 * so what is read after it has been through the save.
 */
namespace Brackwen.Game.Tests;

public sealed class GameLoopTests() : LobbyFixture(hasBattle: true)
{
    [Fact]
    public void What_one_run_earns_is_spent_in_the_lobby_and_shows_in_the_next_also_after_a_restart()
    {
        // One video is enough for gun 10002, and an energy of 2 is used up by the two battles
        // before the last, which makes that one start with a video.
        Tables.SetAll("Map", "FreeSkill", 0).Set("Equipment", 10002, "NeedADCount", 1).Const(Consts.MaxEnergy, 2);
        StartAtTitle();
        Game.Click("Title");
        WinChapter(gold: 150);

        Assert.Equal(("2", "Reward: 10 gold"), (Game.TextOf("LBLevelCount"), Game.TextOf("LevelupPopup/LBGoldCount")));
        // The 150 gold of the run and the 10 for the new level make 160.
        Assert.Equal(("160", 2), (Game.TextOf("AssetCount/LBRewardValue"), Saved.SelectMapIdx));
        ClickBackdrop();

        ClickThrough("GOUpgrade", "GOLevelUpBtn", "GOCloseBtn");
        Game.Click("GOADBtn", patience: 25);
        Game.Click("Btn_Ad");
        Game.WatchVideo();
        // No further video is watched here: the one just watched for gold meets the gun's need of
        // 1.
        ClickThrough("BtnGun", "GOGetBtn", "GunGetPopup/Backdrop", "GOCloseBtn");
        ClickThrough("ChapterSelectBtn", "GOSelectBtn", "GOBattleBtn");
        AssertNewGunAndStatsInChapterOne();

        StartAtTitle();
        // The upgrade cost 50 and the video brought 1500, and both battles have taken their
        // energy.
        Assert.Equal((160u - 50 + 1500, 2, 0), (Player.gold, Player.level, Player.energyCnt));
        Game.Click("Title");
        AssertNewGunAndStatsInChapterOne();

        WinChapter(gold: 0);
        ClickBackdrop();
        Game.Click("GOBattleBtn");
        Game.WatchVideo();
        Game.Run(0.5f);
        // Energy stays at 0 because the second video paid for this battle, and the battle runs on
        // without the pause panel after it.
        Assert.Equal((BATTLE_STATE.BATTLE, 0, 2), (BattleScene.Inst.BattleState, Saved.energyCnt, Saved.watchAdCnt));
        Assert.False(Game.IsShowing("IngamePausePanel"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Progress_beyond_the_loaded_tables_plays_as_their_best_and_stays_in_the_record(bool wasInARun)
    {
        // Keeps two chapters, so that the record set below points past the last one.
        Tables.SetAll("Map", "FreeSkill", 0).Keep("Map", 1, 2);
        StartAtTitle();
        (Player.equipId, Player.level, Player.lastMapIdx, Player.SelectMapIdx, Player.IsBattle) = (10007, 8, 4, 4, wasInARun);
        (Player.stats[30001], Player.stats[39999]) = (7, 1);
        Player.SaveData();
        StartAtTitle();
        Game.Click("Title");
        if (wasInARun)
            Game.Click("GOBattleBtn");
        Game.Run(0.5f);
        // Chapter 4 plays as 2 and gun 10007 as 10003, the last that the tables hold.
        Assert.Equal((2, 10003), (BattleScene.Inst.StageInfo.MapID, BattleScene.Inst.Pc.EquipInfo.Index));
        Assert.Equal(40 * 1.21f, BattleScene.Inst.Pc.AttackPower, 0.001f);

        WinChapter(gold: 0);
        Game.Click("GOUpgrade");
        Assert.Equal(("48.4", "Lv.MAX"), (Game.TextOf("LBAttckCount"), Game.TextOf("LBLevel")));
        Game.Click("GOCloseBtn");
        Game.Click("GOADBtn", patience: 25);
        Game.Click("Btn_Ad");
        Game.WatchVideo();
        // The stored values are still those set above, even after a win, a purchase screen and a
        // save, so playing with lesser values must not write them back.
        Assert.Equal((1500u, 10007, 8, 4), (Saved.gold, Saved.equipId, Saved.level, Saved.lastMapIdx));
        Assert.Equal(new() { [30001] = 7, [39999] = 1 }, Saved.stats);
    }

    private void AssertNewGunAndStatsInChapterOne()
    {
        Game.Run(0.5f);
        var battle = BattleScene.Inst;
        Assert.Equal((1, 10002), (battle.StageInfo.MapID, battle.Pc.EquipInfo.Index));
        Assert.Equal(30 * 1.07f, battle.Pc.AttackPower, 0.001f);
    }

    /// <summary>
    /// Expects a battle to be loading or running. The gold is overwritten, so earlier kills do not
    /// count, and the last wave is set before the skip so that skipping ends the chapter instead of
    /// one stage.
    /// </summary>
    private void WinChapter(int gold)
    {
        Game.Run(0.5f);
        Player.RwdGold = gold;
        BattleScene.Inst.SetLastWave();
        CheatManager.Inst.SkipStage();
        Game.Click("IngameResultPanel/Btn_Main", patience: 15);
        Game.Run(0.5f);
    }

    private void ClickThrough(params string[] widgets) => Array.ForEach(widgets, widget => Game.Click(widget));
}
