/*
 * Puts one fault at a time into the tables and checks whether the battle ends early with its gold,
 * passes over the fault, or closes a saved run. The constructor sets up a level-up that offers a
 * single skill, each test then damages a table before Begin, and waves are cleared by hand so that
 * only the fault decides the course. Each case also expects a log entry that names the faulty row.
 * Gold is checked on the result screen or in the stored record, because no fault may cost the
 * player what was earned.
 */
using static Brackwen.Game.Tests.ScreenPlay;
using static Brackwen.Game.Tests.TestBattle;

namespace Brackwen.Game.Tests;

/// <summary>Faults that a table version can bring into a battle, and what the battle makes of each.</summary>
public sealed class TableFaultTests : IDisposable
{
    private const int Power = 20001;
    private const int Grenade = 20016;

    private readonly TestBattle battle = new();

    // A level-up offers Power alone, at one level.
    public TableFaultTests() => battle.Tables
        .Sheet("SkillGroup", $"Index,SkillID\n1,{Power}")
        .SetAll("Skill", "ADRate", 0);

    public void Dispose() => battle.Dispose();

    // The first wave pays 7 gold, and then the second stage cannot start.
    [Theory]
    [InlineData("pool too short", "Stage row 2")]
    [InlineData("stage type without rows", "Stage row 2")]
    [InlineData("wave without monsters", "StageType row 2")]
    [InlineData("wave of an unknown monster", "StageType row 2")]
    [InlineData("rescue of an unknown ally", "StageType row 2")]
    [InlineData("level without a row", "EXP row 2")]
    public void A_run_that_the_tables_cannot_carry_on_ends_on_the_result_screen_with_its_gold(string fault, string logged)
    {
        // The switch is used for its effects, and its result is discarded. Every arm leaves the
        // first stage intact, so the fault is met only after the first wave has paid. In the last
        // arm the wave's 10 experience leads to level 2, whose row is missing between 1 and 3.
        _ = fault switch
        {
            "pool too short" => battle.Stages(Quiet, Quiet).Tables.Keep("StageType", 1),
            "stage type without rows" => battle.Stages(Quiet, "1,LAIR,3002,-15").Tables.Keep("StageType", 1),
            "wave without monsters" => battle.Stages(Quiet, "1,NORMAL,0,-15").Tables,
            "wave of an unknown monster" => battle.Stages(Quiet, "1,NORMAL,3999,-15").Tables,
            "rescue of an unknown ally" => battle.Stages(Quiet, Shelter(9999)).Tables,
            _ => battle.Stages(Quiet, Quiet).Tables.Sheet("EXP", "Index,NeedEXP,AccumEXP,SkillGroup\n1,10,10,1\n3,10,30,1"),
        };
        battle.Begin().ClearWave();
        // Only some faults let a level-up open first, and the run goes no further until a skill is
        // picked.
        if (battle.IsShowing(Reels))
            battle.PickReel();

        Assert.Equal(("7", "1-1"), (battle.TextOf(Result + "/LBGoldCount"), battle.TextOf(Result + "/LBStageCount")));
        // The state stays at BATTLE, unlike a run played to its end, which reaches BATTLE_OVER.
        Assert.Equal(BATTLE_STATE.BATTLE, battle.Scene.BattleState);
        Assert.Empty(battle.Monsters);
        Assert.False(battle.Scene.SaveNPC.SceneObject.IsActive);
        battle.Log.Expect(logged);

        battle.Click(Result + "/Btn_Main", patience: 4);
        battle.Run(1);
        Assert.Equal((SceneNames.Lobby, "7"), (Scenes.ActiveName, battle.TextOf("LBRewardValue")));
        var stored = battle.StoredRecord();
        // The chapter index stays at 1, since the run was ended and not won.
        Assert.Equal((7u, false, 1), (stored.gold, stored.IsBattle, stored.lastMapIdx));
    }

    // Two waves of 7 gold each, and one level-up after the first.
    [Theory]
    [InlineData("one unknown monster among others", "MobID 3999", new float[] { -12 - 9 })]
    [InlineData("monster without a position", "StageType row 1", new float[] { -15 - 9, 9 })]
    [InlineData("level-up from a group without a row", "EXP row 1", new float[] { -15 - 9 })]
    [InlineData("free skill from a group without a row", "Map row 1", new float[] { -15 - 9 })]
    [InlineData("skill with too few options", "Skill row 20016", new float[] { -15 - 9 })]
    [InlineData("skill of a type that nothing applies", "Skill row 20016", new float[] { -15 - 9 })]
    public void A_fault_that_has_a_sound_reading_is_passed_over_and_the_run_plays_to_its_end(
        string fault, string logged, float[] firstWave)
    {
        // A single row allows one level-up and no more. Running out of rows lets the run go on,
        // whereas the gap in the rows in the test above ends it.
        battle.Tables.Sheet("EXP", "Index,NeedEXP,AccumEXP,SkillGroup\n1,10,10,1");
        _ = fault switch
        {
            "one unknown monster among others" => battle.Stages("1,NORMAL,3999|3002,-15|-12", Quiet).Tables,
            "monster without a position" => battle.Stages("1,NORMAL,3002|3002,-15", Quiet).Tables,
            "level-up from a group without a row" => battle.Tables.Set("EXP", 1, "SkillGroup", 99),
            "free skill from a group without a row" => battle.Tables.Patch("Map", "Index,FreeSkill,FreeSkillIndex\n1,1,99"),

            "skill with too few options" => OfferFaultySkill("OptValue", "1|2"),
            _ => OfferFaultySkill("SkillType", (int)SKILL_TYPE.TOTAL),
        };
        battle.Begin().HoldFire();

        // Read before the wave is cleared. A monster stands 9 to the left of its table position,
        // so -12 becomes -21. The unknown monster is dropped together with its own position, not
        // its neighbour's, and a monster that has no position appears at 9.
        Assert.Equal(firstWave, battle.Monsters.Select(monster => monster.X));
        battle.ClearWave();
        if (battle.IsShowing(Reels))
            battle.PickReel();
        battle.ClearWave();

        Assert.Equal(("14", BATTLE_STATE.BATTLE_OVER), (battle.TextOf(Result + "/LBGoldCount"), battle.Scene.BattleState));
        // The faulty skill has by far the greatest weight, so its absence shows that it was kept
        // out of the offer and not merely missed by chance.
        Assert.DoesNotContain(Grenade, battle.Save.LearnSkills.Keys);
        Assert.Contains(battle.Log.Warnings, warning => warning.Contains(logged));
    }

    [Theory]
    [InlineData("ProjectilePos", "0", new float[] { 1, 1 })]
    [InlineData("Projectile", "201|0|999", new float[] { 1 })]
    public void A_volley_with_a_slot_short_of_its_table_fires_the_rest_where_it_aimed(string column, string cell, float[] marks)
    {
        battle.Tables.Set("Monster", Aimer, column, cell);
        battle.Begin().HoldFire();
        var monster = battle.Spawn(Aimer, 7);
        // The gunner is moved while the monster is still aiming. The marks at 1 show that the
        // volley goes to his new place, also for a shot that has no position of its own.
        battle.RunUntil(() => monster.ActionCtrl.State == CHAR_ACTION_STATE.WEAPON_ATTACK_LOOP, 2);
        battle.Gunner.Transform.SetX(1);
        battle.RunUntil(() => monster.ActionCtrl.State == CHAR_ACTION_STATE.WEAPON_ATTACK, 1.1f);

        // Sorted, because the order in which the markers are found is not part of the rule.
        Assert.Equal(marks, battle.FindAll(Effects.Warning).Select(marker => marker.Transform.Position.X).Order());
        battle.Run(2);
        // He stays where the marks are, so each shot fired costs him 10. The missing slots must do
        // no damage.
        Assert.Equal(10 * marks.Length, battle.Gunner.Lost());
        // One warning per row is expected, however many shots the volley has.
        Assert.Single(battle.Log.Warnings, warning => warning.Contains($"Monster row {Aimer}"));
    }

    [Theory]
    [InlineData("OptValue", "1|2")]
    [InlineData("SkillType", "28")]
    public void A_saved_run_whose_skill_the_new_tables_cannot_apply_is_closed_and_its_gold_kept(string column, string cell)
    {
        battle.Stages(Quiet, Quiet, Quiet).Begin().Gunner.LearnSkill(Grenade, 1);
        battle.ClearWave();
        // Stopping keeps the saved run, so the next Begin resumes it with the changed tables and
        // meets a learned skill it cannot apply.
        battle.Stop();

        battle.Tables.Set("Skill", Grenade, column, cell);
        battle.Begin().Frame();

        // The record is loaded again, so the checks read what was stored and not what is left in
        // memory.
        battle.Save.LoadData();
        Assert.Equal((SceneNames.Lobby, 7u, false), (Scenes.ActiveName, battle.Save.gold, battle.Save.IsBattle));
        Assert.Contains(battle.Log.Warnings, warning => warning.Contains($"Skill row {Grenade}"));
    }

    // The faulty skill would be drawn nearly every time.
    private TestTables OfferFaultySkill(string column, object cell) => battle.Tables
        .Set("SkillGroup", 1, "SkillID", $"{Power}|{Grenade}")
        .Set("Skill", Grenade, "Weight", 1_000_000)
        .Set("Skill", Grenade, column, cell);
}
