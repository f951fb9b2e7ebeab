/*
 * Hires allies in a test battle and checks their shots, stun, water gun and places beside the
 * gunner. The gunner's fire is held in every test, so what happens to the target is the allies'
 * doing. Tables are changed before Begin, and allies are hired after it.
 */
using static Brackwen.Game.Tests.TestBattle;

namespace Brackwen.Game.Tests;

public sealed class AllyTests : IDisposable
{
    private const int Pistol = 1101;
    private const int Hose = 1105;

    private readonly TestBattle battle = new();

    public void Dispose() => battle.Dispose();

    [Theory]
    [InlineData(0.025f, 1)]
    [InlineData(0.1f, 4)]
    public void An_ally_fires_its_magazine_with_the_attack_of_its_hiring_and_then_reloads(float step, float speed)
    {
        battle.Tables.Set("Equipment", 14001, "ReloadTime", 6);
        battle.Begin().HoldFire();
        // The ally is hired before the gunner's attack and level are raised, so 13 a shot shows
        // that it keeps the attack of its hiring.
        battle.Scene.SelectNpc(Pistol);
        (battle.Gunner.AttackPower, battle.Save.CurLevel) = (999, 3);
        var target = battle.Target(5);
        (battle.Step, Time.Scale) = (step, speed);

        // Dividing by the speed keeps the game time equal: at speed 4, 1.8 seconds of running make
        // the same 7.2.
        battle.Run(7.2f / speed);
        Assert.Equal(3 * 13, target.Lost());
        battle.RunUntil(() => target.Lost() == 4 * 13, 5 / speed);
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(2, false)]
    public void An_allys_stun_lasts_in_full_or_not_at_all(float resist, bool isStunned)
    {
        // The fire delay of 9 keeps a second shot from renewing the stun while the test watches.
        battle.Tables.Patch("Equipment", "Index,Stun,FireDelay\n14001,1.5,9").Set("Monster", Brute, "StunResist", resist);
        battle.Begin().HoldFire();
        battle.Scene.SelectNpc(Pistol);
        var target = battle.Target(5);

        // If a resistance of 0.5 were subtracted, the stun of 1.5 would end after 1 second. Being
        // stunned at 1.4 therefore means the full length, while a resistance of 2 exceeds the stun
        // and blocks it.
        battle.Run(1.4f);

        Assert.Equal(isStunned, target.ActionCtrl.State == CHAR_ACTION_STATE.STUN);
    }

    [Fact]
    public void The_water_gun_drives_a_monster_back_by_its_distance_without_hurting_it()
    {
        battle.Begin().HoldFire();
        battle.Scene.SelectNpc(Hose);
        var target = battle.Target(1.9f);

        battle.Run(0.2f);
        Assert.True(battle.IsShowing(Effects.WaterGun));
        battle.Run(3);

        // The target started at 1.9, so 4.9 is a push of 3.
        Assert.Equal(4.9, target.X, 0.5);
        Assert.Equal(0, target.Lost());
        Assert.False(battle.IsShowing(Effects.WaterGun));
    }

    [Fact]
    public void After_a_third_rescue_the_two_that_are_kept_follow_the_gunner_and_fire_once_a_clip()
    {
        // The gunner's own weapon is set last, because SetAll overwrites every row.
        battle.Tables.SetAll("Character", "WeaponID", 14001).Set("Character", 1001, "WeaponID", Gun);
        battle.Stages(Shelter(1103), Quiet).Begin().HoldFire();
        battle.Scene.SelectNpc(1101);
        battle.Scene.SelectNpc(1102);
        battle.WalkToRescue();
        // A third rescue leaves the gunner without allies until two have been chosen.
        Assert.Empty(battle.Gunner.EquipNPCs);

        var choice = UIManager.Inst.GetPanel<IngameSelectNpcPanel>(UI_PANEL.INGAME_SELECT_NPC_PANEL);
        choice.SelectNpc(1103);
        choice.SelectNpc(1101);
        Assert.All(battle.Gunner.EquipNPCs, ally => Assert.Equal("idle", ally.Body.Lower.Anim.Track.Clip?.Name));

        battle.Press("RightArrow");
        var target = battle.Target(10);
        battle.Run(0.5f);

        Assert.Equal(
            [(1103, -1.1f), (1101, 1.16f)],
            battle.Gunner.EquipNPCs.Select(ally => (ally.Idx, MathF.Round(ally.X - battle.Gunner.X, 2))));
        Assert.Equal(2 * 11, target.Lost());
    }
}
