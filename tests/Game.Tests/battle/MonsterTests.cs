/*
 * Spawns monsters in a test battle and checks their life from the wave's arrival through attack,
 * push and burn to the return to the pool. Most tests hold the gunner's fire so that the monster
 * acts undisturbed. They run until the monster reaches a state or a missile is in flight, and then
 * measure positions, damage and markers. Warning and status markers are lent, so several tests
 * also check that these are given back.
 */
using static Brackwen.CHAR_ACTION_STATE;
using static Brackwen.Game.Tests.TestBattle;

namespace Brackwen.Game.Tests;

public sealed class MonsterTests : IDisposable
{
    private readonly TestBattle battle = new();

    public void Dispose() => battle.Dispose();

    [Fact]
    public void A_wave_appears_beyond_reach_on_both_sides_with_the_stats_of_the_stage()
    {
        battle.Stages(Quiet, "3,BOSS,3001|0|3001,-2|5|0.5").Tables
            .Set("StageType", 2, "PosY", "1|0|0").Set("Stage", 2, "StageDifficult", 5).Set("Monster", Brute, "BaseDef", 3);
        battle.Begin().Gunner.Transform.SetX(3);
        Assert.Equal((true, false, false), Warnings());

        battle.ClearWave();

        // Facing is -1 for the monster to the left of the gunner at X 3 and 1 for the one to the
        // right.
        Assert.Equal([(-8, -1, -1), (12.5f, -2, 1)], battle.Monsters.Select(m => (m.X, m.Transform.Position.Y, m.Facing)));
        // BaseDef was set to 3 but Defense must be 6, so the stats are scaled and not just copied
        // from the table.
        Assert.All(battle.Monsters, m => Assert.Equal((15, 6, 2500), (m.AttackPower, m.Defense, m.Hp)));
        battle.Frame();
        Assert.Equal((true, true, true), Warnings());
        battle.Run(1.5f);
        Assert.Equal((false, false, true), Warnings());

        (bool, bool, bool) Warnings() =>
            (battle.IsShowing("ZombieAlamLeft"), battle.IsShowing("ZombieAlamRight"), battle.IsShowing("StageBossAlam"));
    }

    /// <summary>
    /// The step and speed pairs make frames of 0.025 to 0.8 seconds of game time, and the outcome
    /// must be the same on all of them.
    /// </summary>
    [Theory]
    [InlineData(Brute, 0.025f, 1)]
    [InlineData(Brute, 0.1f, 8)]
    [InlineData(Lobber, 0.1f, 8)]
    [InlineData(Darter, 0.1f, 1)]
    [InlineData(Aimer, 0.1f, 1)]
    public void A_monster_walks_into_range_hits_once_and_waits_for_its_delay(int id, float step, float speed)
    {
        battle.Begin().HoldFire();
        var monster = battle.Spawn(id, 9);
        (battle.Step, Time.Scale) = (step, speed);

        battle.RunUntil(() => monster.ActionCtrl.State == WEAPON_ATTACK, 5);
        // The attack must start inside the range, at most two frames' worth past its edge: 0.05 in
        // the first case, 1.6 at step 0.1 and speed 8.
        Assert.InRange(monster.MonsterInfo.AtkRange - monster.X, 0, 2 * step * speed);
        // This is 8 seconds of game time at any speed, in which exactly one hit of 10 may land.
        battle.Run(8 / speed);
        Assert.Equal(10, battle.Gunner.Lost());
        battle.RunUntil(() => battle.Gunner.Lost() == 20, 8 / speed);
    }

    /// <summary>
    /// The steps lie on both sides of each attack's edge: the Brute at 2 still hits at -0.4 and
    /// misses at -0.6. The Darter's miss at -2.6 fits the lane that ends at -2.5 in the missile
    /// test.
    /// </summary>
    [Theory]
    [InlineData(Brute, 2, -0.4f, 10)]
    [InlineData(Brute, 2, -0.6f, 0)]
    [InlineData(Lobber, 6, -0.9f, 10)]
    [InlineData(Lobber, 6, -1.1f, 0)]
    [InlineData(Darter, 6, 2, 10)]
    [InlineData(Darter, 6, -2.6f, 0)]
    public void Stepping_away_during_the_wind_up_avoids_the_attack(int id, float monsterX, float stepTo, float lost)
    {
        battle.Begin().HoldFire();
        battle.Spawn(id, monsterX);
        // The attack must have begun against the gunner's old place before the step is taken.
        battle.Run(0.2f);

        battle.Gunner.Transform.SetX(stepTo);
        battle.Run(3);

        Assert.Equal(lost, battle.Gunner.Lost());
    }

    [Fact]
    public void An_aimed_attack_tracks_the_gunner_then_marks_its_volley_and_leaves_no_marker_behind()
    {
        battle.Begin().HoldFire();
        var monster = battle.Spawn(Aimer, 7);
        battle.RunUntil(() => monster.ActionCtrl.State == WEAPON_ATTACK_LOOP, 2);
        // The monster is still aiming, so both aim markers must move to the gunner's new X within
        // one frame.
        battle.Gunner.Transform.SetX(1);
        battle.Frame();
        Assert.Equal([1, 1], Marks(Effects.Aim));

        battle.RunUntil(() => monster.ActionCtrl.State == WEAPON_ATTACK, 1.1f);
        Assert.Empty(Marks(Effects.Aim));
        Assert.Equal([1, 4], Marks(Effects.Warning));

        // The volley is still marked at this point, so the monster's death has to take the
        // warnings away.
        battle.Kill(monster);
        Assert.Empty(Marks(Effects.Warning));

        // Sorting makes the comparison independent of the order in which the markers are found.
        IEnumerable<float> Marks(string name) => battle.FindAll(name).Select(marker => marker.Transform.Position.X).Order();
    }

    [Fact]
    public void A_push_ends_at_its_target_on_a_long_frame_and_returns_the_stun_marker()
    {
        // At a speed of 10, a frame of 0.1 seconds covers 1 unit, as much as the whole push from 3
        // to 4, so the monster must be stopped exactly at its target.
        battle.Step = 0.1f;
        battle.Begin().HoldFire();
        var monster = battle.Target(3);
        (monster.MoveSpd, monster.StunTime, monster.ActionCtrl.State) = (10, 5, STUN);
        Assert.True(battle.IsShowing(Effects.Stun));

        monster.PushBack(1);
        // A stun set during the push must not replace the pushed state.
        monster.ActionCtrl.State = STUN;
        Assert.Equal(PUSHED_OUT, monster.ActionCtrl.State);
        monster.StunTime = 0;
        battle.Run(0.3f);

        Assert.Equal((4, WEAPON_IDLE), (monster.X, monster.ActionCtrl.State));
        Assert.False(battle.IsShowing(Effects.Stun));
    }

    [Fact]
    public void Every_burn_is_keyed_by_a_guid_text_of_its_own()
    {
        battle.Begin().HoldFire();
        var monster = battle.Target(5);
        (battle.Gunner.FlameDam, battle.Gunner.FlameDamTime) = (1, 5);
        for (int i = 0; i < 3; i++)
            battle.Gunner.FlameDotAttack(monster, 10, 0);

        var keys = battle.FindAll("DOT").Select(dot => dot.Require<DotDamage>().Gid).ToList();
        Assert.Equal(3, keys.Count);
        Assert.Equal(3, keys.Distinct().Count());
        // Parsing and printing give back the same text only for the lower-case form with hyphens.
        Assert.All(keys, key => Assert.Equal(key, Guid.ParseExact(key, "D").ToString()));
    }

    [Fact]
    public void A_monster_comes_back_from_the_pool_free_of_its_last_life()
    {
        // The slow missile is still in the air when its monster dies, so the later check of the
        // gunner's hit points covers it too.
        battle.Tables.Set("Projectile", 201, "Velocity", 2);
        battle.Begin().HoldFire();
        var monster = battle.Spawn(Lobber, 7);
        battle.RunUntil(() => ProjectileManager.Inst.InFlight.Count == 1, 2);
        // The slowdown of 9 seconds outlasts the death and the 4 seconds of the next life, so it
        // would show if it were carried over.
        monster.SetMoveSpeedDec(0.5f, 9);
        monster.OnDamaged(battle.Gunner, DAMAGE_TYPE.NORMAL, 1, 1, 0);
        battle.Kill(monster);
        battle.Run(0.6f);
        (battle.Gunner.FlameDam, battle.Gunner.FlameDamTime) = (1, 5);
        // The burn is put on a monster that is already dead, and it too must not reach the next
        // life.
        battle.Gunner.FlameDotAttack(monster, 10, 0);
        battle.RunUntil(() => !monster.SceneObject.IsActive, 0.4f);

        Assert.Same(monster, battle.Spawn(Lobber, 20));
        battle.Run(4);

        // From 20 to 12 in 4 seconds is 2 units a second; a slowdown left over would keep the
        // monster farther away.
        Assert.Equal((0, 0, 12), (monster.Lost(), battle.Gunner.Lost(), MathF.Round(monster.X)));
        Assert.Single(battle.FindAll(Effects.RewardGold));
        Assert.False(battle.IsShowing(Effects.Slow));

        // The flash of a hit must still start and fade on the reused figure.
        var skeleton = monster.SceneObject.Require<Skeleton>();
        monster.OnDamaged(battle.Gunner, DAMAGE_TYPE.NORMAL, 1, 1, 0);
        Assert.Equal(0.5f, skeleton.FillPhase);
        battle.Run(0.6f);
        Assert.Equal(0, skeleton.FillPhase);
    }

    [Theory]
    [InlineData(6, -2.5f)]
    [InlineData(-6, 2.5f)]
    public void A_straight_missile_is_announced_by_a_lane_from_the_monster_to_where_it_stops_hurting(float monsterX, float endX)
    {
        battle.Begin().HoldFire();
        battle.Spawn(Darter, monsterX);
        battle.Run(0.2f);
        // In the lane's own space the monster stands at the origin and the far end at (-1, 0), so
        // the matrix holds both position and length.
        var lane = battle.Find($"{Effects.Warning}/Lane").Transform.ToWorld;
        Assert.Equal(monsterX, lane.Translation.X, 0.001);
        Assert.Equal(endX, Vector2.Transform(-Vector2.UnitX, lane).X, 0.001);
        Assert.False(battle.IsShowing($"{Effects.Warning}/Spot"));

        // The next monster is lent the same marker.
        battle.Kill(battle.Monsters[^1]);
        battle.Run(1);
        battle.Spawn(Lobber, monsterX);
        battle.Run(0.2f);
        // The Lobber needs the round spot, so the lane shown for the Darter has to be switched off
        // again.
        Assert.Equal((true, false), (battle.IsShowing($"{Effects.Warning}/Spot"), battle.IsShowing($"{Effects.Warning}/Lane")));
    }

    [Theory]
    [InlineData(6)]
    [InlineData(-6)]
    public void A_lob_flies_nose_first_either_way(float monsterX)
    {
        battle.Begin().HoldFire();
        battle.Spawn(Lobber, monsterX);
        battle.RunUntil(() => ProjectileManager.Inst.InFlight.Count == 1, 2);
        var lob = ProjectileManager.Inst.InFlight[0].Transform;
        for (int frame = 0; frame < 30; frame++)
        {
            // The position is taken before the frame, so that the difference afterwards is the
            // path flown in that frame.
            var from = lob.Position;
            battle.Frame();

            // Projectiles are drawn flying to the left.
            var nose = Vector2.Normalize(Vector2.TransformNormal(-Vector2.UnitX, lob.Find("Body")!.ToWorld));
            // Both vectors have length 1, so a product within 0.01 of 1 allows the nose to be
            // about 8 degrees off the path.
            Assert.Equal(1, Vector2.Dot(nose, Vector2.Normalize((lob.Position - from).AsVector2())), 0.01);
        }
    }
}
