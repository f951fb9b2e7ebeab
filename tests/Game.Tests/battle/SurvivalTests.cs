/*
 * Checks how the gunner takes blows, dies and comes back: defence, dodging, blocking, the hit
 * point bar, and the one revival that a run allows. Tests of the end of a run use Die, which kills
 * the gunner and waits until he has vanished. The first death leads to the death panel, and a
 * death after a revival or a resumed run leads to the result. Stopping the battle and beginning
 * again resumes the saved run.
 */
using static Brackwen.CHAR_ACTION_STATE;
using static Brackwen.Game.Tests.TestBattle;

namespace Brackwen.Game.Tests;

public sealed class SurvivalTests : IDisposable
{
    private readonly TestBattle battle = new();

    public void Dispose() => battle.Dispose();

    [Theory]
    [InlineData(0.3f, 7)]
    [InlineData(1, 1)]
    public void Defence_removes_a_share_of_each_blow_but_never_all(float defense, float lost)
    {
        // A blow of 10 loses the defence as a share: 0.3 leaves 7, and a full 1 still leaves the
        // minimum of 1.
        battle.Tables.Set("Character", 1001, "BaseDef", defense);
        battle.Begin().Spawn(Brute, -1);

        battle.Run(1);

        Assert.Equal(lost, battle.Gunner.Lost());
        Assert.Equal(battle.Gunner.Hp, battle.Save.CurHp);
    }

    [Fact]
    public void Dodge_and_block_are_two_rolls()
    {
        var attacker = battle.Begin().Target(-5);
        var pc = battle.Gunner;
        (pc.Avoid, pc.IgnoreDamPer, pc.Hp, pc.MaxHp) = (0.5f, 0.5f, 1000, 1000);

        for (int i = 0; i < 400; i++)
            pc.OnDamaged(attacker, DAMAGE_TYPE.NORMAL, 1, 1, 0);

        // About half of the 400 blows are dodged and half of the remaining 200 are blocked, so
        // some 100 land. If one roll decided both, about 0 or 200 would land, far outside the
        // range.
        Assert.InRange(pc.Lost(), 70, 130);
        string dodged = Sheet.UiText("UI_Stat_Avoid");
        var texts = battle.FindAll("DamagePanelParent/Damage").Select(number => number.Transform.Find("Pop/Count")!.SceneObject);
        Assert.InRange(texts.Count(text => text.Require<Label>().Text == dodged), 170, 230);
        Assert.True(battle.IsShowing(Effects.Block));
    }

    [Theory]
    [InlineData(71, 70, 206, 28)]
    [InlineData(70, 254, 168, 1)]
    [InlineData(25, 244, 30, 30)]
    public void The_bar_drains_to_the_hit_points_and_takes_their_colour(float hp, int r, int g, int b)
    {
        var fill = UtilFunction.GetChildScript<Image>("Image_Monster_Hp", battle.Begin().Gunner.HpPanel!.Transform)!;

        battle.Gunner.ResetHp(hp);
        battle.Run(0.1f);
        // After 0.1 seconds the bar is halfway between full and its goal, so 71 hit points show as
        // 0.855. The colour is checked only once it has arrived; it changes between 71 and 70.
        Assert.Equal((100 + hp) / 200, fill.Transform.LocalScale.X, 0.001);
        battle.Run(0.2f);

        Assert.Equal((hp / 100, Color.FromBytes(r, g, b)), (fill.Transform.LocalScale.X, fill.Color));
    }

    [Fact]
    public void A_revival_pushes_the_monsters_back_restarts_the_abilities_and_is_the_last()
    {
        battle.Step = 0.1f;
        battle.Tables.Patch("Skill", "Index,InitValue,OptValue\n20016,1,1|1|0");
        var pc = battle.Begin().Gunner;
        Monster left = battle.Target(-2), right = battle.Target(2);
        // The monster is made fast so that any step of its own would spoil the exact 9 expected
        // after the push.
        right.MoveSpd = 12;
        pc.LearnSkill(SkillId(SKILL_TYPE.THROW_GRENADE), 1);
        Die();

        pc.OnRevival();
        battle.HoldFire();
        battle.RunUntil(() => pc.IsEndRevival, 1);
        // Taken after the revival, so that the 20 below can come only from a grenade thrown since
        // then.
        float lost = right.Lost();
        Assert.Equal((9, STUN), (right.X, right.ActionCtrl.State));
        battle.Run(2.5f);

        Assert.Equal(-9, left.X, 0.5);
        Assert.Equal(lost + 20, right.Lost());
        Die();
        Assert.True(UIManager.Inst.IsActive(UI_PANEL.INGAME_RESULT_PANEL));
    }

    [Fact]
    public void A_wave_cleared_while_the_gunner_lies_dead_ends_with_the_revival()
    {
        battle.Begin();
        Die();
        battle.ClearWave();
        // The cleared wave neither pays nor advances the stage until the gunner is revived.
        Assert.Equal((1, 0), (battle.Scene.StageIndex, battle.Save.RwdGold));

        battle.Gunner.OnRevival();
        battle.Run(1);

        Assert.Equal((2, 7), (battle.Scene.StageIndex, battle.Save.RwdGold));
    }

    [Theory]
    [InlineData(true, 100)]
    [InlineData(false, 0)]
    public void A_run_resumed_after_a_death_has_no_revival_left(bool wasRevived, float hp)
    {
        battle.Begin();
        Die();
        Assert.True(UIManager.Inst.IsActive(UI_PANEL.INGAME_DEATH_PANEL));
        if (wasRevived)
            battle.Gunner.OnRevival();

        battle.Stop();

        // A gunner saved dead may have fewer than zero hit points, so the value is raised to zero
        // before it is compared.
        Assert.Equal(hp, Math.Max(battle.Begin().Gunner.Hp, 0));
        Die();
        Assert.True(UIManager.Inst.IsActive(UI_PANEL.INGAME_RESULT_PANEL));
    }

    private void Die()
    {
        battle.Kill(battle.Gunner);
        // Killing only starts the death. The panels are checked after the gunner's object has been
        // switched off.
        battle.RunUntil(() => !battle.Gunner.SceneObject.IsActive, 2);
    }
}
