/*
 * Stops a battle, begins it again from its save and compares the two runs. Stop followed by Begin
 * on the same TestBattle is the resume, and tables changed in between apply to the second run. The
 * tests cover the gunner's stats, the allies' attack, the hit points and a stop made while a
 * choice is open.
 */
using static Brackwen.Game.Tests.ScreenPlay;
using static Brackwen.Game.Tests.TestBattle;

namespace Brackwen.Game.Tests;

public sealed class ResumeTests : IDisposable
{
    private readonly TestBattle battle = new();

    public void Dispose() => battle.Dispose();

    [Fact]
    public void Every_skill_comes_back_at_its_strength_and_none_heals_or_says_so_however_often_the_run_is_resumed()
    {
        battle.Tables.SetAll("Skill", "InitValue", 0.5f).SetAll("Skill", "IncValue", 0.25f).SetAll("Skill", "OptValue", "1|2|3");
        battle.Begin();
        // The list is joined to itself, so each skill is learned twice and the increase of the
        // second level has to come back as well.
        foreach (int id in Sheet.TBL.Skill.Keys.Concat(Sheet.TBL.Skill.Keys))
            battle.Gunner.LearnSkill(id, 1);
        // This comes after the learning, as healing skills would change the value. A heal on
        // resuming would then show up as a difference from 42.
        battle.Gunner.ResetHp(42);
        battle.ClearWave();
        var stats = Stats();

        // The second round finds values that are added once more with every resume.
        for (int resumes = 0; resumes < 2; resumes++)
        {
            battle.Stop();
            battle.Begin();
            Assert.Equal(stats, Stats());
            Assert.False(battle.IsShowing("DamagePanelParent/Count"));
        }

        // The shield's phase starts over with the run.
        string[] Stats() =>
        [
            .. typeof(PC).GetProperties()
                .Where(stat => stat.PropertyType.IsPrimitive && stat.Name != nameof(PC.IsInvincibility))
                .Select(stat => $"{stat.Name} = {stat.GetValue(battle.Gunner)}"),
        ];
    }

    [Fact]
    public void Allies_come_back_with_the_attack_of_their_hiring()
    {
        int power = SkillId(SKILL_TYPE.ATK_PWR_UP);
        battle.Stages(Shelter(1101), Shelter(1102), Quiet).Tables.Patch("Skill", $"Index,InitValue,IncValue\n{power},0.25,0.25");
        battle.Begin().Gunner.LearnSkill(power, 1);
        battle.WalkToRescue();
        battle.ClickAllyCard(0);
        battle.Gunner.LearnSkill(power, 1);
        battle.WalkToRescue();
        battle.ClickAllyCard(0);
        // The allies were hired at 12.5 and 15, after one and two levels of a quarter each on a
        // base of 10. This third level must change neither of them.
        battle.Gunner.LearnSkill(power, 1);
        Assert.Equal([12.5f, 15], Attacks());

        battle.Stop();
        battle.Begin();
        Assert.Equal([12.5f, 15], Attacks());

        float[] Attacks() => [.. battle.Gunner.EquipNPCs.Select(ally => ally.AttackPower)];
    }

    [Fact]
    public void Saved_hit_points_are_cut_to_the_maximum_of_the_loaded_tables()
    {
        // The first run leaves hit points saved under the old maximum, which is above the 60 set
        // next.
        battle.Begin().Stop();
        battle.Tables.Set("Character", 1001, "BaseHP", 60);
        Assert.Equal(60, battle.Begin().Gunner.Hp);
    }

    [Fact]
    public void A_stop_over_a_choice_plays_its_stage_again_and_pays_for_it_once()
    {
        battle.Stages(Quiet, Shelter(1101), Shelter(1102), Shelter(1103), Quiet).Tables
            .SetAll("Skill", "ADRate", 0).Set("EXP", 1, "AccumEXP", 10);
        battle.Begin().Gunner.ResetHp(42);
        // Saved before PlayTwice takes its first snapshot, so that the 42 belongs to the state
        // that the resume must restore.
        battle.Save.SaveData();
        PlayTwice(battle.ClearWave, () => battle.PickReel());
        PlayTwice(battle.WalkToRescue, () => battle.ClickAllyCard(0));
        PlayTwice(battle.WalkToRescue, () => battle.ClickAllyCard(0));
        PlayTwice(HireOneOfTwo, () => battle.ClickAllyCard(1));
        // Four stages were each played up to their choice twice, but gold, level and stage must
        // count each of them once.
        Assert.Equal((5, 28, 2), (battle.Scene.StageIndex, battle.Save.RwdGold, battle.Save.CurLevel));
        Assert.Equal((1, 2), (battle.Save.LearnSkills.Values.Sum(), battle.Gunner.EquipNPCs.Count));

        // At the third rescue two allies have to be picked. Only one is picked here, so the stop
        // falls between the two picks, and the choose step makes the second.
        void HireOneOfTwo()
        {
            battle.WalkToRescue();
            battle.ClickAllyCard(2);
        }
    }

    /// <summary>
    /// Plays up to the choice, stops there without finishing it, and resumes. The run must then
    /// equal the one before the stage, after which the stage is played again and the choice made.
    /// </summary>
    private void PlayTwice(Action reachChoice, Action choose)
    {
        string before = Run();
        reachChoice();
        battle.Stop();
        battle.Begin();
        Assert.Equal(before, Run());
        reachChoice();
        choose();

        // The state is kept as text because the save goes on changing during play; a reference to
        // it would be compared with itself.
        string Run() => JsonLib.Encode(new object[] { battle.Save, battle.Gunner.EquipNPCs.Select(ally => ally.Idx) });
    }
}
