/*
 * Checks what the gunner's shots do: damage, choice of target, area, magazine, projectiles and the
 * effects of a hit. Each test changes the tables first, then calls Begin, places monsters, runs
 * game time and compares what they have lost. The tables must be changed before Begin, and
 * HoldFire stops the gun where further shots would blur the count. Unless a test changes it, a
 * shot has an attack of 10 and the magazine holds 10 rounds.
 */
using static Brackwen.CHAR_ACTION_STATE;
using static Brackwen.Game.Tests.TestBattle;

namespace Brackwen.Game.Tests;

public sealed class ShootingTests : IDisposable
{
    private readonly TestBattle battle = new();

    public void Dispose() => battle.Dispose();

    [Theory]
    [InlineData(0, 0, 1, 10)]
    [InlineData(4, 0, 1, 6)]
    [InlineData(20, 0, 1, 1)]
    [InlineData(4, 0, 0.5f, 3)]
    [InlineData(4, 1, 0.5f, 8)]
    public void A_shot_deals_attack_less_defence_times_the_rate_and_at_least_one(float defense, float cri, float rate, int dealt)
    {
        // A critical hit doubles the attack before defence is taken off, and the rate comes last:
        // (10 * 2 - 4) * 0.5 = 8, where doubling after the defence would give 6. A defence of 20
        // would leave less than nothing, so the floor of 1 applies.
        battle.Tables.Set("Equipment", Gun, "Cri", cri).Set("Equipment", Gun, "AtkRate", rate);
        var target = battle.Begin().Target(5, defense);

        battle.Run(0.2f);

        Assert.Equal(dealt, target.Lost());
        Assert.Equal($"{dealt}", battle.TextOf("DamagePanelParent/Count"));
        battle.Run(0.5f);
        Assert.False(battle.IsShowing("DamagePanelParent/Count"));
    }

    [Fact]
    public void The_gunner_shoots_the_nearest_living_monster_in_front_within_nine_units()
    {
        battle.Begin();
        Monster behind = battle.Target(-2), beyond = battle.Target(9.01f);
        battle.Run(2);
        // A full magazine shows that neither the monster behind nor the one at 9.01 drew a shot.
        Assert.Equal(10, battle.Gunner.MagazineCount);

        // The monster at 9 is just in range. Of the two at 4 the one placed earlier is hit, and
        // the nearer one at 3 is passed over because it is dying.
        Monster far = battle.Target(9), first = battle.Target(4), twin = battle.Target(4), dying = battle.Target(3);
        battle.Kill(dying);
        battle.Run(0.5f);

        Assert.Equal([0, 0, 0, 10, 0], new[] { behind, beyond, far, first, twin }.Select(Wounds.Lost));
        battle.Kill(first);
        battle.Kill(twin);
        battle.Run(1);
        Assert.Equal(10, far.Lost());
    }

    [Theory]
    [InlineData(TARGET_RANGE_TYPE.NONE, 0, new float[] { 0, 10, 0, 0, 0 })]
    [InlineData(TARGET_RANGE_TYPE.TARGET, 0, new float[] { 0, 10, 10, 10, 0 })]
    [InlineData(TARGET_RANGE_TYPE.PC, 0, new float[] { 0, 10, 10, 0, 0 })]
    [InlineData(TARGET_RANGE_TYPE.TARGET, 102, new float[] { 0, 10, 0, 0, 0 })]
    [InlineData(TARGET_RANGE_TYPE.NONE, 103, new float[] { 0, 10, 10, 0, 0 })]
    public void The_gun_decides_who_else_is_hit(TARGET_RANGE_TYPE area, int projectile, float[] lost)
    {
        battle.Tables.Patch("Equipment", $"Index,TargetRangeType,TargetRange,Projectile\n{Gun},{(int)area},4,{projectile}");
        battle.Begin();
        // The list is built at once, because a lazy query would place the monsters only when the
        // losses are read. With a range of 4, an area around the target at 3 takes in 7 but not
        // 7.1, and one around the gunner takes in 3.8 but not -2, which is behind him. With
        // projectile 102 the TARGET area adds no one, and 103 hits a neighbour even with NONE.
        var monsters = new[] { -2, 3, 3.8f, 7, 7.1f }.Select(x => battle.Target(x)).ToList();

        battle.Run(0.9f);

        Assert.Equal(lost, monsters.Select(Wounds.Lost));
        Assert.Empty(ProjectileManager.Inst.InFlight);
    }

    [Fact]
    public void An_empty_magazine_is_refilled_when_the_reload_time_is_over()
    {
        battle.Tables.Set("Equipment", Gun, "Magazine", 2);
        var target = battle.Begin().Target(5);

        battle.RunUntil(() => battle.Gunner.ActionCtrl.State == RELOAD, 2);
        Assert.Equal("reload01", battle.Gunner.Body.Upper.Anim.Track.Clip?.Name);
        battle.Run(1.9f);
        // Both rounds have hit and nothing is loaded yet. Within the next 0.3 seconds the magazine
        // is back at 2 and one round is already spent.
        Assert.Equal((20, 0), (target.Lost(), battle.Gunner.MagazineCount));
        battle.Run(0.3f);
        Assert.Equal((30, 1), (target.Lost(), battle.Gunner.MagazineCount));
    }

    [Theory]
    [InlineData(0.1f, 1, 0)]
    [InlineData(0.1f, 8, 0)]
    [InlineData(0.025f, 20, 0)]
    [InlineData(0.1f, 8, 102)]
    public void Every_attack_fires_all_its_shots_however_long_the_frame(float step, float attackSpeed, int projectile)
    {
        battle.Tables.Patch("Equipment", $"Index,AtkSPD,FireDelay,Magazine,Projectile\n{Gun},{attackSpeed},0.2,99,{projectile}");
        battle.Step = step;
        var target = battle.Begin().Target(6);
        battle.Gunner.IsFrontDoubleAttack = true;

        for (int attack = 0; attack < 10; attack++)
        {
            // Waiting for the attack and then for idle counts each attack once. Ten attacks of two
            // shots make 20 rounds, so 200 damage and 99 - 20 = 79 left, whatever the frame
            // length.
            battle.RunUntil(() => battle.Gunner.ActionCtrl.State == WEAPON_ATTACK, 1);
            battle.RunUntil(() => battle.Gunner.ActionCtrl.State == WEAPON_IDLE, 1);
        }

        battle.HoldFire();
        battle.Run(1);
        Assert.Equal((200, 79), (target.Lost(), battle.Gunner.MagazineCount));
    }

    [Fact]
    public void A_straight_shot_stops_at_the_first_monster_that_a_long_frame_carries_it_past()
    {
        battle.Step = 0.1f;
        battle.Begin().HoldFire();
        // The far monster is placed first, so taking the first one in list order would hit the
        // wrong target.
        Monster far = battle.Target(5.5f), near = battle.Target(4.5f);
        battle.Gunner.KnifeDam = 1;
        ProjectileManager.Inst.AddProjectile(PC.KnifeId);

        battle.Gunner.OnKnifeAttack();
        battle.Run(1);

        Assert.Equal((10, 0), (near.Lost(), far.Lost()));
    }

    [Fact]
    public void An_arc_peaks_at_its_height_over_the_higher_end_and_waits_while_the_game_is_paused()
    {
        battle.Begin();
        ProjectileManager.Inst.AddProjectile(103);
        var shell = ProjectileManager.Inst.GetProjectile(103);
        var end = new Vector3(8, 2, 0);
        var (peak, landings) = (float.MinValue, 0);
        shell.Attack(battle.Gunner, end, () => landings++);

        battle.Tap(Key.Back);
        var paused = shell.Transform.Position;
        battle.Run(2);
        Assert.Equal(paused, shell.Transform.Position);

        battle.Tap(Key.Back);
        // The peak is sampled in the left operand, so it is updated at every check, also before
        // the landing. The tolerance below allows for the top falling between two frames.
        battle.RunUntil(() => (peak = Math.Max(peak, shell.Transform.Position.Y)) > 0 && landings > 0, 1);
        // The extra second would reveal a second landing call.
        battle.Run(1);
        Assert.Equal(4, peak, 0.02);
        Assert.Equal((end, 1), (shell.Transform.Position, landings));
    }

    [Fact]
    public void Passives_raise_the_stats_and_the_dodge_chance_is_capped()
    {
        battle.Tables.Set("PassiveStat", 2, "Value", "0.5|0.25|1|1|0.5|0.9").Set("Equipment", Gun, "Cri", 0.25f);
        var pc = battle.Begin(save => Enumerable.Range(30001, 6).ToList().ForEach(id => save.stats[id] = 2)).Gunner;

        // Attack, hit points, critical chance and critical damage grow by a share of their base:
        // 10 * 1.5, 100 * 2, 0.25 * 2 and 2 * 1.5. The 0.9 for dodging is cut to 0.3.
        Assert.Equal([15, 0.25f, 200, 0.5f, 3, 0.3f], new[] { pc.AttackPower, pc.Defense, pc.Hp, pc.Cri, pc.CriDmg, pc.Avoid });
    }

    [Theory]
    [InlineData(TARGET_RANGE_TYPE.NONE, 0, 103)]
    [InlineData(TARGET_RANGE_TYPE.TARGET, 1, 0)]
    [InlineData(TARGET_RANGE_TYPE.PC, 4, 0)]
    public void Every_monster_in_the_area_of_a_shot_explodes_and_burns_even_if_its_neighbours_explosion_has_killed_it(
        TARGET_RANGE_TYPE area, float range, int projectile)
    {
        battle.Tables.Patch("Equipment", $"Index,TargetRangeType,TargetRange,Projectile\n{Gun},{(int)area},{range},{projectile}");
        var pc = battle.Begin().Gunner;
        (pc.ExplosionRange, pc.ExplosionDam, pc.FlameDam, pc.FlameDamTime) = (1, 1, 0.1f, 5);
        Monster first = battle.Target(3), frail = battle.Target(3.8f), beyond = battle.Target(5.5f);
        frail.Hp = 1;

        battle.RunUntil(() => first.Lost() > 0, 1);

        // The first monster loses 10 to the shot and 10 to its neighbour's explosion. The one at
        // 5.5 is outside the shot's area and can have lost its 10 only to the explosion of the
        // frail one, which therefore went off although its bearer had 1 hit point.
        Assert.Equal((20, 10), (first.Lost(), beyond.Lost()));
        Assert.Equal(2, battle.FindAll(Effects.FlameHit).Count());
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void Only_the_gunners_own_shot_vibrates_and_only_if_the_setting_allows(int setting, int vibrations)
    {
        battle.Preferences.Values["Vibration"] = setting;
        battle.Begin().Scene.SelectNpc(1101);
        var target = battle.Target(5);
        battle.Run(0.5f);
        // Two hits land, 10 from the gunner and 11 from the ally, but at most one vibration
        // follows.
        Assert.Equal((10 + 11, vibrations), (target.Lost(), battle.Device.Vibrations));
    }
}
