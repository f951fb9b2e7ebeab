/*
 * Holds keys down in a simulated battle and reads the gunner's position, facing and leg clip.
 * xUnit builds the class anew for each test case, so no battle carries over. A facing of 1 is to
 * the left and -1 to the right.
 */
namespace Brackwen.Game.Tests;

public sealed class WalkingTests : IDisposable
{
    private readonly TestBattle battle = new TestBattle().Stages("1,NORMAL,3002,17", TestBattle.Shelter(1101), TestBattle.Quiet);

    private string? Legs => battle.Gunner.Body.Lower.Anim.Track.Clip?.Name;

    public void Dispose() => battle.Dispose();

    [Fact]
    public void The_gunner_turns_only_towards_monsters_and_stays_on_the_field()
    {
        battle.Begin().Press("LeftArrow", patience: 2);
        battle.Run(15);
        // The gunner backs away leftwards until the field ends at exactly -25. The target at -26
        // then lies to its left, so the facing flips to 1 and the legs change to "walk".
        Assert.Equal((-25, -1, "walk_back"), (battle.Gunner.X, battle.Gunner.Facing, Legs));
        battle.Release();
        Assert.Equal("idle", Legs);

        battle.Target(-26);
        battle.SetKey(Key.A, isDown: true);
        Assert.Equal((1, "walk"), (battle.Gunner.Facing, Legs));
    }

    [Fact]
    public void A_monster_in_front_stops_the_walk_at_one_seconds_distance()
    {
        battle.Begin().Target(6);

        battle.Press("RightArrow", patience: 2);
        battle.Run(4);

        // The walk ends 2 units short of the monster at 6.
        Assert.Equal(4, battle.Gunner.X, 0.06);
    }

    [Theory]
    [InlineData(0, 5, 1)]
    [InlineData(20, 25, 1)]
    [InlineData(24, 19, -1)]
    public void The_rescue_figure_stands_where_the_gunner_can_reach_it(float gunnerX, float figureX, int figureFacing)
    {
        // The gunner is moved before the wave is cleared, because the figure takes its place from
        // it: 5 to the right, or to the left where that would pass 25 (24 gives 19, not 29).
        battle.Begin().Gunner.Transform.SetX(gunnerX);
        battle.ClearWave();
        Assert.Equal((figureX, figureFacing), (battle.Scene.SaveNPC.X, battle.Scene.SaveNPC.Facing));
        battle.Run(1.5f);
        Assert.True(battle.IsShowing(Effects.RescueMarker));

        battle.WalkToRescue();

        Assert.False(battle.IsShowing(Effects.RescueMarker));
        Assert.Equal([1101], battle.Gunner.EquipNPCs.Select(ally => ally.Idx));
    }

    [Fact]
    public void On_a_shelter_stage_the_keys_walk_and_nobody_fires()
    {
        battle.Begin().ClearWave();
        battle.Scene.SelectNpc(1102);
        var target = battle.Target(8);
        battle.SetKey(Key.Right, isDown: true);
        battle.RunUntil(() => battle.IsShowing(ScreenPlay.Rescue), 3);
        // The target stands in the field throughout, so a shot that hit it would show as a loss
        // above 0.
        Assert.Equal(0, target.Lost());
    }
}
