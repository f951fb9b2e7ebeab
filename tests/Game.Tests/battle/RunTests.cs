/*
 * Plays runs in a simulated battle and checks the wave order, the rewards, saving and resuming,
 * and what is left once the scene closes. xUnit builds a new instance for each test, so the shared
 * battle field starts fresh and Dispose ends it. Stages and tables are shaped before Begin starts
 * the run; ClearWave, Run and input then move it on. Stop followed by Begin resumes from the saved
 * record.
 */
using static Brackwen.Game.Tests.TestBattle;

namespace Brackwen.Game.Tests;

public sealed class RunTests : IDisposable
{
    private readonly TestBattle battle = new();

    public void Dispose() => battle.Dispose();

    [Fact]
    public void A_run_plays_each_wave_once_pays_for_it_and_ends_with_the_result()
    {
        // The five waves differ only in their last column, -10 to -14, which makes each
        // recognisable by where its monster stands. With a best stage of 3, only stages 4 and 5
        // may report a clear.
        battle.Stages([.. Enumerable.Range(10, 5).Select(x => $"1,NORMAL,3002,-{x}")]).Begin(save => save.LastStageIdx = 3);
        List<float> waves = [];

        for (int stage = 1; stage <= 5; stage++)
        {
            Assert.Equal(($"Stage {stage}/5", $"{7 * (stage - 1)}"), (Hud("LBStageCount"), Hud("LBGoldCount")));
            // A monster placed by -10 stands at X = -19, so -9 - X gives back 10.
            waves.Add(-9 - battle.Monsters.Single().X);
            battle.ClearWave();
        }

        // Waves may come in another order than the table's, so the list is sorted; a repeated wave
        // would show as a duplicate and a missing number.
        Assert.Equal([10, 11, 12, 13, 14], waves.Order());
        Assert.Equal((BATTLE_STATE.BATTLE_OVER, 35u, false), (battle.Scene.BattleState, battle.Save.gold, battle.Save.IsBattle));
        Assert.Equal(["1_4", "1_5"], battle.Analytics.Events.Where(e => e.Contains("Clear_Chapter_Stage")).Select(e => e[^3..]));
    }

    [Fact]
    public void A_wave_raises_the_level_by_one_at_most_and_a_level_up_heals()
    {
        // SkillChoiceTests reaches a threshold of 10 with one wave, so the first wave here passes
        // both 4 and 8, yet the label may only rise to Lv.2.
        battle.Stages(Quiet, Quiet, Quiet, Quiet).Tables.Sheet("EXP", "Index,NeedEXP,AccumEXP,SkillGroup\n1,4,4,1\n2,4,8,1");
        battle.Begin().Gunner.ResetHp(50);

        battle.ClearWave();
        // The heal is 30: 50 becomes 80 here, and the next one stops at the maximum of 100 instead
        // of 110. The stage stays at 1 until the skill choice is over.
        Assert.Equal(("Lv.2", 80, 1), (Hud("LBLevelCount"), battle.Gunner.Hp, battle.Scene.StageIndex));
        Assert.Contains(battle.FindAll("DamagePanelParent/Count"), number => number.Require<Label>().Text == "30");
        SkipChoice();

        battle.ClearWave();
        Assert.Equal(("Lv.MAX", 100), (Hud("LBLevelCount"), battle.Gunner.Hp));
        SkipChoice();

        battle.ClearWave();
        // At the top level no choice opens, so the run reaches stage 4 without SkipChoice.
        Assert.Equal((3, 20, 4), (battle.Save.CurLevel, battle.Save.RwdExp, battle.Scene.StageIndex));

        // Closing the panel picks no skill and so starts nothing; NextWave has to be called by
        // hand.
        void SkipChoice()
        {
            UIManager.Inst.GetPanel(UI_PANEL.INGAME_SKILL_SELECT_PANEL).ClosePanel();
            battle.Scene.NextWave();
        }
    }

    [Fact]
    public void Coins_lie_until_the_wave_ends_then_fly_to_the_counter_through_a_pause_and_a_moving_camera()
    {
        battle.Begin().Spawn(Weakling, 4);
        battle.Run(3);
        var coin = battle.Find(Effects.RewardGold);
        Assert.Equal(GameInfo.CHARACTER_Y_POS, coin.Transform.Position.Y);

        battle.ClearWave();
        battle.Tap(Key.Back);
        // Thirty seconds under the pause must not use up the coin's flight; after it the coin gets
        // 1.5 seconds to arrive.
        battle.Run(30);
        battle.Tap(Key.Back);
        battle.Gunner.Transform.SetX(10);
        battle.RunUntil(() => !coin.IsActive, 1.5f);

        // The gunner's move shifts the camera, so the landing point is compared on the screen,
        // within 15 units of the counter, and not in the world.
        var landed = battle.Scene.BattleCam.WorldToScreen(coin.Transform.Position);
        Assert.InRange(Vector2.Distance(landed, new Vector2(10, Screen.Height - 10)), 0, 15);
    }

    [Fact]
    public void A_stopped_run_resumes_at_its_stage_with_all_it_had_and_no_second_free_skill()
    {
        battle.Stages(Quiet, Shelter(1102), Quiet, Quiet).Tables
            .Set("Map", 1, "FreeSkill", 1)
            .Patch("Skill", "Index,InitValue,IncValue\n20001,0.5,0.25\n20002,1,0\n20008,0.1,0");
        battle.Begin();
        Assert.Empty(battle.Monsters);
        // No reel is picked, so the battle state that a pick would lead to is set by hand.
        UIManager.Inst.GetPanel(UI_PANEL.INGAME_SKILL_SELECT_PANEL).ClosePanel();
        battle.Scene.BattleState = BATTLE_STATE.BATTLE;
        foreach (int id in new[] { 20001, 20002, 20008, 20001 })
            battle.Gunner.LearnSkill(id, 1);
        battle.Gunner.ResetHp(42);
        battle.ClearWave();
        battle.WalkToRescue();
        UIManager.Inst.GetPanel(UI_PANEL.INGAME_SAVE_NPC_PANEL).ClosePanel();
        // Taken as stage 3 begins. The later drop to 1 HP comes after this save and must be
        // forgotten on resuming.
        string run = JsonLib.Encode(battle.Save);

        battle.Gunner.ResetHp(1);
        battle.Stop();
        var pc = battle.Begin().Gunner;

        Assert.Equal(run, JsonLib.Encode(battle.Save));
        // Skill 20001 was learned twice, 0.5 + 0.25 = 0.75, which lifts a power of 10 to 17.5;
        // 20002 adds 1, doubling 100 HP to 200.
        Assert.Equal((42, 200, 17.5f, 1102), (pc.Hp, pc.MaxHp, pc.AttackPower, pc.EquipNPCs.Single().Idx));
        Assert.Equal(("Stage 3/4", "14"), (Hud("LBStageCount"), Hud("LBGoldCount")));
        battle.ClearWave();
        battle.ClearWave();
        Assert.Equal(28u, battle.Save.gold);
    }

    [Theory]
    [InlineData("map")]
    [InlineData("stage")]
    [InlineData("wave")]
    [InlineData("pool")]
    [InlineData("skill")]
    [InlineData("ally")]
    public void A_saved_run_that_no_longer_fits_the_tables_is_closed_and_its_gold_kept(string misfit)
    {
        // One cleared wave leaves a saved run with 7 gold in it, which each misfit below then
        // spoils in one respect.
        battle.Stages(Quiet, Quiet, Quiet).Begin().ClearWave();
        battle.Stop();

        battle.Begin(misfit switch
        {
            "map" => save => save.SelectMapIdx = save.lastMapIdx = 2,
            "stage" => save => save.CurStageIdx = 4,
            "wave" => save => save.StageTypeIds["NORMAL"][0] = 99,
            "pool" => save => save.StageTypeIds["NORMAL"].RemoveAt(0),
            "skill" => save => save.LearnSkills[99] = 1,
            _ => save => save.SaveNpcIds.Add(99),
        });

        battle.Frame();
        // Reads the record again, so the checks below see what was stored and not what was left in
        // memory.
        battle.Save.LoadData();
        Assert.Equal(SceneNames.Lobby, Scenes.ActiveName);
        Assert.Equal((7u, false, 1), (battle.Save.gold, battle.Save.IsBattle, battle.Save.SelectMapIdx));
        Assert.Contains(battle.Log.Warnings, warning => warning.Contains("no longer fits"));
    }

    [Theory]
    [InlineData(false, 0.5f, 1)]
    [InlineData(false, 1.5f, 0)]
    [InlineData(true, 0.5f, 0)]
    public void Leaving_the_game_pauses_it_and_only_a_quick_return_resumes_and_only_from_its_own_pause(
        bool isPausedBefore, float away, float timeScale)
    {
        battle.Begin();
        if (isPausedBefore)
            battle.Tap(Key.Back);
        battle.SetFocus(false);
        Assert.Equal(0, Time.Scale);

        battle.Run(away);
        battle.SetFocus(true);

        // The limit lies between the two absences of 0.5 and 1.5 seconds. A pause the player
        // opened stays even after the short one.
        Assert.Equal((timeScale, timeScale == 0), (Time.Scale, battle.IsShowing(ScreenPlay.Pause)));
    }

    [Fact]
    public void Leaving_the_scene_takes_back_what_flies_and_leaves_nothing_behind()
    {
        // An empty lobby adds no objects of its own, so a root that is not persistent must be left
        // over from the battle.
        battle.Catalog.AddScene(SceneNames.Lobby, () => { });
        battle.Stages(Shelter(1101)).Begin().Spawn(Lobber, 7);
        battle.RunUntil(() => ProjectileManager.Inst.InFlight.Count > 0, 2);

        battle.Scene.GoLobby();
        // Focus is lost just as the scene is being left; the pause this could cause must not
        // freeze the lobby.
        battle.SetFocus(false);
        battle.Run(3);

        Assert.Empty(ProjectileManager.Inst.InFlight);
        Assert.All(Scenes.Roots, root => Assert.True(root.IsPersistent, root.Name));
        Assert.Equal(1, Time.Scale);
    }

    private string Hud(string label) => battle.TextOf($"IngameMainPanel/{label}");
}
