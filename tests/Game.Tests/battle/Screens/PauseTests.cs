/*
 * Checks the pause panel: what it stops and restores, what it lists, and how the player resumes or
 * goes home from it. The tests open it by its button or the back key and leave it by Btn_Start,
 * Btn_Main, the back key or a direct scene change. TimeAndMutes reads global state that outlives a
 * scene, which is why it is compared after leaving too.
 */
using static Brackwen.Game.Tests.ScreenPlay;
using static Brackwen.Game.Tests.TestBattle;

namespace Brackwen.Game.Tests;

public sealed class PauseTests : IDisposable
{
    private readonly TestBattle battle = new();

    public void Dispose() => battle.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pause_stops_time_and_sound_and_gives_back_what_the_player_had(bool isMuted)
    {
        battle.Begin();
        UtilFunction.SetMute(isMuted);
        SoundManager.Inst.SetBgmToggle(isMuted);
        SoundManager.Inst.SetEffectToggle(isMuted);
        // A speed of 2 shows that resuming returns to the battle's speed and not simply to 1.
        Time.Scale = GameInfo.BATTLE_SPEED = 2;

        battle.Click("GOPauseBtn");
        Assert.Equal((0f, true, true), TimeAndMutes());
        battle.Click(Pause + "/Btn_Start");
        // A player who had muted the sound must still find it muted, so resuming may not just
        // switch it on.
        Assert.Equal((2f, isMuted, isMuted), TimeAndMutes());
    }

    [Fact]
    public void It_lists_every_skill_and_ally_and_describes_them_while_they_are_held()
    {
        battle.Tables.Set("BeautyItem", 112, "AttachmentName", "pip_face");
        battle.Begin().Scene.SelectNpc(1101);
        // Only 20001 gets level 2, so the label Lv.2 below identifies its icon among the others.
        for (int id = 20001; id <= 20011; id++)
            battle.Gunner.LearnSkill(id, id == 20001 ? 2 : 1);
        battle.Click("GOPauseBtn");

        Assert.Equal(battle.Save.LearnSkills.Count, battle.FindAll("IngameSkillIcon").Count());
        Assert.Equal("Lv.2", battle.TextOf("IngameSkillIcon/LBLevelCount"));
        battle.Press("IngameSkillIcon/Btn");
        Assert.Equal(Sheet.Langs.Skill[20001].Desc, battle.TextOf(Tooltip + "/LBTitle"));
        battle.Release();

        // This ally's face row lacks the name that a portrait uses.
        Assert.Equal(["SPBody", "SPHead", "SPHair"], new[] { "SPBody", "SPHead", "SPFace", "SPHair" }.Where(battle.IsShowing));
        battle.Press("IngameCharacterIcon/Btn");
        Assert.Equal(Sheet.Langs.Character[1101].Desc, battle.TextOf(Tooltip + "/LBTitle"));
        // The icon is still held here; the tooltip has to go without a release.
        battle.Tap(Key.Back);
        Assert.False(battle.IsShowing(Tooltip));
    }

    [Fact]
    public void The_question_about_leaving_goes_with_the_pause()
    {
        battle.Begin().Click("GOPauseBtn");
        battle.Click(Pause + "/Btn_Main");
        // One press of the back key must close both the question and the pause, and the run goes
        // on.
        battle.Tap(Key.Back);

        Assert.False(battle.IsShowing("CommonPopup") || battle.IsShowing(Pause));
        Assert.True(battle.Save.IsBattle);
    }

    [Theory]
    [InlineData("in a wave", 0)]
    [InlineData("over the reels", 0)]
    [InlineData("over the result", 7)]
    public void Going_home_forfeits_the_gold_that_is_not_paid_yet(string moment, uint gold)
    {
        // A threshold of 10 is reached by the first wave, so the reels are open when the pause
        // comes.
        if (moment == "over the reels")
            battle.Tables.Set("EXP", 1, "AccumEXP", 10);
        // With a single stage the first clear ends the run, and its 7 gold is paid before the
        // player goes home.
        if (moment == "over the result")
            battle.Stages(Quiet);
        battle.Begin().ClearWave();

        battle.Tap(Key.Back);
        battle.Click(Pause + "/Btn_Main");
        battle.Click("CommonPopup/GOOkBtn");
        battle.Run(0.5f);

        Assert.Equal((SceneNames.Lobby, (1f, false, false)), (Scenes.ActiveName, TimeAndMutes()));
        // StoredRecord stops the game and starts it again, so the scene, time and mutes have to be
        // checked before it.
        var stored = battle.StoredRecord();
        Assert.Equal((gold, false), (stored.gold, stored.IsBattle));
    }

    [Fact]
    public void A_scene_that_is_left_while_paused_does_not_freeze_the_next()
    {
        battle.Begin().Tap(Key.Back);
        // Leaves without touching the pause panel, so the reset cannot depend on its buttons.
        battle.Scene.GoLobby();
        battle.Run(0.1f);

        Assert.Equal((1f, false, false), TimeAndMutes());
    }

    private static (float, bool, bool) TimeAndMutes() =>
        (Time.Scale, SoundManager.Inst.isBgmMute, SoundManager.Inst.isEffectMute);
}
