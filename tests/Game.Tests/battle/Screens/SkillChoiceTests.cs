/*
 * Tests how a skill is chosen: when the reels open, what they show, how a pick, a hold or a video
 * is taken, and which skills may be drawn. The constructor sets tables in which a wave brings a
 * level and no second offer appears; a test changes them before it starts the battle. LevelUp then
 * opens the reels by clearing a wave, and AssertWentOn checks that a choice was applied once and
 * the next wave began. The last two tests leave the reels out and ask SkillMgr directly.
 */
using static Brackwen.Game.Tests.ScreenPlay;
using static Brackwen.Game.Tests.TestBattle;

namespace Brackwen.Game.Tests;

public sealed class SkillChoiceTests : IDisposable
{
    private const int Power = 20001;
    private const int Health = 20002;
    private const int Speed = 20003;

    private readonly TestBattle battle = new TestBattle().Stages(Quiet, Quiet, Quiet, Quiet);

    // Every wave raises the level, and the only skill on offer is Power.
    public SkillChoiceTests() => battle.Tables
        .Sheet("EXP", "Index,NeedEXP,AccumEXP,SkillGroup\n1,10,10,1\n2,10,20,1\n3,10,30,1")
        .Sheet("SkillGroup", $"Index,SkillID\n1,{Power}\n2,{Health}\n3,{Power}|{Health}|{Speed}")
        .SetAll("Skill", "Level", 5)
        .SetAll("Skill", "ADRate", 0);

    public void Dispose() => battle.Dispose();

    [Fact]
    public void The_free_skill_comes_from_the_maps_group_and_starts_the_first_wave()
    {
        // The free skill uses group 2, which holds only Health, while the first level-up would
        // give Power; the two sources cannot be confused.
        battle.Tables.Patch("Map", "Index,FreeSkill,FreeSkillIndex\n1,1,2");
        battle.Begin().AwaitReels();
        Assert.Equal(BATTLE_STATE.INIT, battle.Scene.BattleState);

        battle.DoubleClick(Reel(2));

        AssertWentOn(stage: 1, Health, level: 1);
        Assert.Single(battle.Analytics.Events, "select_content content_type=SKILL_SELECT item_id=HP_UP");
    }

    [Fact]
    public void The_reels_stop_in_turn_on_the_skill_they_name_and_take_no_click_before()
    {
        // Group 3 holds three skills, so a name that does not match its icon can show up.
        battle.Tables.Set("EXP", 1, "SkillGroup", 3);
        LevelUp();
        double opened = Time.Now;
        // The reels are still spinning; the empty LearnSkills at the end shows that this click was
        // ignored.
        battle.Click(Reel(1));

        for (int reel = 1; reel <= 3; reel++)
        {
            battle.RunUntil(() => battle.StoppedReels() == reel, 2);
            // The reels stop 1.5, 1.7 and 1.9 seconds after opening, with a tolerance of 0.1.
            Assert.Equal(1.3 + 0.2 * reel, Time.Now - opened, 0.1);

            var window = HitTest.CenterOf(battle.Find(Reel(reel) + "/Window"));
            // The icon shown is the one whose centre lies within one unit of the window's; its
            // sprite leads back to the skill row and so to the name expected below it.
            var shown = battle.Find(Reel(reel) + "/Grid").Transform.Children
                .Single(icon => Vector2.Distance(HitTest.CenterOf(icon.SceneObject), window) < 1).SceneObject.Require<Image>();
            var icons = Resources.Require<SpriteAtlas>(Atlases.SkillIcon);
            var skill = Sheet.TBL.Skill.Values.Single(row => icons[row.Icon!] == shown.Sprite);
            Assert.Equal(Sheet.Langs.Skill[skill.Index].Name + " Lv.1", battle.TextOf(Reel(reel) + "/SkillName"));
        }

        Assert.Empty(battle.Save.LearnSkills);
    }

    [Fact]
    public void A_pick_among_spinning_reels_leaves_nothing_over_for_the_next_opening()
    {
        LevelUp();
        // The third reel is still turning when the first is picked; its pending stop must not
        // reach the next opening.
        battle.RunUntil(() => battle.StoppedReels() == 2, 2);
        battle.Click(Reel(1));
        battle.ClearWave();

        // The first reel needs 1.5 seconds, so a reel that stops within 1.4 would be a leftover.
        for (float spent = 0; spent < 1.4f; spent += battle.Step, battle.Frame())
            Assert.Equal(0, battle.StoppedReels());
        battle.AwaitReels();
        Assert.EndsWith("Lv.2", battle.TextOf(Reel(3) + "/SkillName"));
    }

    /// <summary>
    /// The reel itself needs a hold before it describes its skill, and 0.6 seconds is enough; the
    /// info button answers at once.
    /// </summary>
    [Theory]
    [InlineData("Mask", 0.6f)]
    [InlineData("GOInfoBtn", 0)]
    public void Holding_describes_and_picks_nothing(string area, float seconds)
    {
        LevelUp().AwaitReels();
        battle.Press($"{Reels}/02/{area}");
        battle.Run(seconds);
        Assert.Equal(Sheet.Langs.Skill[Power].Desc, battle.TextOf(Tooltip + "/LBTitle"));

        battle.Release();
        Assert.False(battle.IsShowing(Tooltip));
        Assert.Empty(battle.Save.LearnSkills);
    }

    /// <summary>
    /// The press is cut short once before the tooltip is due and once after it.
    /// </summary>
    [Theory]
    [InlineData(true, 0.1f)]
    [InlineData(true, 0.7f)]
    [InlineData(false, 0.1f)]
    [InlineData(false, 0.7f)]
    public void A_press_that_a_pause_cuts_short_is_no_pick(bool losesFocus, float heldFor)
    {
        LevelUp().AwaitReels();
        battle.Press(Reel(2));
        battle.Run(heldFor);
        if (losesFocus)
            battle.SetFocus(false);
        else
            battle.Tap(Key.Back);
        // Two seconds away is too long for an automatic return, so in both cases the pause is
        // still open and Btn_Start can be clicked.
        battle.Run(2);
        battle.SetFocus(true);
        battle.Release();
        battle.Click(Pause + "/Btn_Start");
        battle.Run(1);

        Assert.False(battle.IsShowing(Tooltip));
        Assert.Empty(battle.Save.LearnSkills);
        // The reels must still accept a proper pick after the broken one.
        battle.PickReel();
        AssertWentOn(stage: 2, Power, level: 1);
    }

    /// <summary>
    /// At 0.5 seconds the reels are still spinning; at 2.5 they have stopped, the last at 1.9.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(2.5f)]
    public void A_watched_video_spins_the_reels_anew_once_for_each_opening(float after)
    {
        LevelUp().Run(after);
        battle.TryVideo(Reels + "/Btn_Ad", Video.Watched);

        // The third reel has not set off yet, but its old skill is withdrawn.
        battle.ClickAt(HitTest.CenterOf(battle.Find(Reel(3))));
        // A new spin takes at least 1.5 seconds to its first stop, so after 1.2 none may have
        // stopped.
        battle.Run(1.2f);
        Assert.Equal(0, battle.StoppedReels());
        Assert.False(battle.IsShowing(Reels + "/Btn_Ad"));

        battle.PickReel();
        AssertWentOn(stage: 2, Power, level: 1);
        Assert.Equal(1, battle.Save.watchAdCnt);
        battle.ClearWave();
        // The video button is withdrawn for one opening only and is back at the next.
        Assert.True(battle.IsShowing(Reels + "/Btn_Ad"));
    }

    [Theory]
    [InlineData(Video.ClosedEarly)]
    [InlineData(Video.NotLoaded)]
    [InlineData(Video.Broken)]
    public void A_video_that_earns_nothing_leaves_the_reels_and_the_offer_as_they_were(Video outcome)
    {
        // At this rate the offer follows the pick, so both video buttons can be tried in one run.
        battle.Tables.SetAll("Skill", "ADRate", 10001);
        LevelUp().AwaitReels();
        battle.TryVideo(Reels + "/Btn_Ad", outcome);
        Assert.Equal(3, battle.StoppedReels());
        Assert.True(battle.IsShowing(Reels + "/Btn_Ad"));

        battle.PickReel();
        battle.TryVideo(Offer + "/Btn_Ad", outcome);
        // While the offer is open the picked skill is not learned yet; declining it below gives
        // the one level.
        Assert.Empty(battle.Save.LearnSkills);

        battle.DoubleClick(Offer + "/GOCloseBtn");
        AssertWentOn(stage: 2, Power, level: 1);
        Assert.Equal(0, battle.Save.watchAdCnt);
    }

    [Fact]
    public void The_offer_gives_two_levels_for_a_video_one_without_and_is_not_made_for_a_last_level()
    {
        // With a last level of 4 the test goes from 0 to 2 by video, to 3 by declining, and to 4
        // by a plain pick.
        battle.Tables.SetAll("Skill", "ADRate", 10001).Set("Skill", Power, "Level", 4);
        LevelUp().AwaitReels();
        battle.DoubleClick(Reel(3));
        battle.TryVideo(Offer + "/Btn_Ad", Video.Watched);
        AssertWentOn(stage: 2, Power, level: 2);
        Assert.Single(
            battle.Analytics.Events, "select_content content_type=AD item_id=SkillUpgrade Upgrade_Skill_Name=ATK_PWR_UP");

        battle.ClearWave();
        battle.PickReel();
        Assert.EndsWith("Lv.3", battle.TextOf("LBSkillName01"));
        Assert.EndsWith("Lv.4", battle.TextOf("LBSkillName02"));
        // Opens and closes the pause; the offer must still be there to be declined.
        battle.Tap(Key.Back);
        battle.Tap(Key.Back);
        battle.Click(Offer + "/GOCloseBtn");
        AssertWentOn(stage: 3, Power, level: 3);

        battle.ClearWave();
        battle.PickReel();
        // From level 3 only one level is left, so two cannot be offered and the pick counts at
        // once.
        AssertWentOn(stage: 4, Power, level: 4);
    }

    [Fact]
    public void A_skill_of_a_single_level_is_learned_at_once_without_the_offer()
    {
        battle.Tables.SetAll("Skill", "ADRate", 10001).Set("Skill", Power, "Level", 1);
        LevelUp().PickReel();
        Assert.False(battle.IsShowing(Offer));
        AssertWentOn(stage: 2, Power, level: 1);
    }

    [Fact]
    public void A_group_with_nothing_left_skips_the_choice()
    {
        // Power is used up after one pick, so the second level-up finds its group empty and goes
        // straight to stage 3. The third draws from group 2 and offers Health.
        battle.Tables.Set("Skill", Power, "Level", 1).Set("EXP", 3, "SkillGroup", 2);
        LevelUp().PickReel();
        battle.ClearWave();
        AssertWentOn(stage: 3, Power, level: 1);

        battle.ClearWave();
        battle.PickReel();
        AssertWentOn(stage: 4, Health, level: 1);
    }

    [Fact]
    public void Reels_that_open_in_the_frame_of_a_pause_lie_under_it()
    {
        battle.Begin().Tap(Key.Back);
        // Ends the wave directly, in the frame of the pause. Btn_Start can be clicked only if the
        // reels opened beneath the panel.
        battle.Scene.WaveEnd();

        battle.Click(Pause + "/Btn_Start");
        battle.AwaitReels();
    }

    /// <summary>
    /// The weights 3, 5 and 2 run up to 3, 8 and 10. Draws from 0 to 9 then give the first skill
    /// for 0 to 3, the second for 4 to 8 and the third for 9, hence 0.4, 0.5 and 0.1. With no
    /// weight at all the draw is 0, which the first skill reaches.
    /// </summary>
    [Theory]
    [InlineData("3|5|2", new[] { 0.4, 0.5, 0.1 })]
    [InlineData("0|0|0", new[] { 1.0, 0, 0 })]
    public void The_draw_takes_the_first_skill_whose_running_weight_reaches_it(string weights, double[] shares)
    {
        foreach (var (i, weight) in weights.Split('|').Index())
            battle.Tables.Set("Skill", Power + i, "Weight", weight);
        battle.Begin();

        int[] draws = [.. Enumerable.Range(0, 3000).Select(_ => battle.Scene.SkillMgr.GetLearnSkill(3))];
        // With 3000 draws a share strays by about 0.01, so 0.03 leaves room for chance but still
        // tells 0.4 from 0.3.
        foreach (var (i, share) in shares.Index())
            Assert.Equal(share, draws.Count(id => id == Power + i) / 3000.0, 0.03);
    }

    /// <summary>
    /// Only Health, 20002, is learned. CondSkillID needs all its skills, so the missing 20003 bars
    /// the second row; CondNoSkillID tolerates none of its skills, so 20002 bars the fourth. A 0 in
    /// the list sets no condition.
    /// </summary>
    [Theory]
    [InlineData("CondSkillID", "20002|0", true)]
    [InlineData("CondSkillID", "20002|20003", false)]
    [InlineData("CondNoSkillID", "20003|0", true)]
    [InlineData("CondNoSkillID", "20003|20002", false)]
    public void A_skill_is_offered_only_when_its_conditions_hold(string column, string ids, bool isOffered)
    {
        battle.Tables.Set("Skill", Power, column, ids);
        battle.Begin().Gunner.LearnSkill(Health, 1);

        // Group 1 holds only Power, so the draw returns 0 when Power is barred.
        Assert.Equal(isOffered ? Power : 0, battle.Scene.SkillMgr.GetLearnSkill(1));
    }

    private TestBattle LevelUp()
    {
        battle.Begin().ClearWave();
        return battle;
    }

    private void AssertWentOn(int stage, int skillId, int level)
    {
        // Gives the panels time to close and the next wave time to appear.
        battle.Run(1);
        Assert.False(battle.IsShowing(Reels) || battle.IsShowing(Offer));
        // Reading the level throws if the skill was not learned, and a level that is too high
        // means a pick was counted twice.
        Assert.Equal((stage, level, 1f), (battle.Scene.StageIndex, battle.Save.LearnSkills[skillId], Time.Scale));
        Assert.Single(battle.Monsters);
    }
}
