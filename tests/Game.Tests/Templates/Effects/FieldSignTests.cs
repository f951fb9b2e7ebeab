/*
 * Plays short battles and measures the signs that appear on the field: the markers of a rescue,
 * the warning under a lob and the damage numbers. Signs are looked up by name or type, and their
 * positions are compared with the gunner, the screen or one another. Each test has a TestBattle of
 * its own, which Dispose ends.
 */
namespace Brackwen.Game.Tests;

/// <summary>What the templates add to a fight so that it can be read.</summary>
public sealed class FieldSignTests : IDisposable
{
    private readonly TestBattle battle = new();

    public void Dispose() => battle.Dispose();

    [Fact]
    public void The_way_to_a_rescue_shows_after_the_figure_has_left_the_screen()
    {
        battle.Stages(TestBattle.Shelter(1101), TestBattle.Quiet).Begin().Run(1);
        var (call, way) = (Scenes.Find("Call")!.Transform, Scenes.Find("Way")!.Transform);
        Assert.Equal(battle.Scene.SaveNPC.X, call.Position.X, 0.01f);

        battle.Press("LeftArrow");
        battle.Run(5);

        // The gunner has walked left, so the call must now wait in the right-hand tenth of the
        // screen and no longer at the NPC's X.
        Assert.InRange(battle.Scene.BattleCam.WorldToScreen(call.Position).X, 0.9f * Screen.Width, Screen.Width);
        Assert.All(way.Children, chevron => Assert.InRange(chevron.Position.X - battle.Gunner.X, 0.1f, 3));
    }

    [Theory]
    [InlineData(-7)]
    [InlineData(7)]
    public void A_lob_marks_the_ground_until_it_lands(float from)
    {
        battle.Begin().HoldFire();
        var lobber = battle.Spawn(TestBattle.Lobber, from);
        battle.RunUntil(() => Scenes.Find<Howitzer>() is not null);
        // The mark is read only once the lobber has left its attack state, so it has to last as
        // long as the missile that carries it.
        battle.RunUntil(() => lobber.ActionCtrl.State != CHAR_ACTION_STATE.WEAPON_ATTACK);

        var spot = Scenes.Find<Howitzer>()!.Transform.Find("warning")!;
        // The local point (1, 0) lands on the rim, one unit to either side of the gunner.
        var rim = Vector2.Transform(Vector2.UnitX, spot.ToWorld);
        Assert.Equal(1, Math.Abs(rim.X - battle.Gunner.X), 0.01f);
        Assert.Equal(GameInfo.CHARACTER_Y_POS, rim.Y, 0.01f);
    }

    [Fact]
    public void Numbers_keep_apart_and_a_critical_hit_shows_however_many_there_are()
    {
        battle.Begin().HoldFire();
        var target = battle.Target(5);
        for (int i = 0; i < 60; i++)
            target.OnDamaged(battle.Gunner, DAMAGE_TYPE.NORMAL, 10, 1, 0);
        target.OnDamaged(battle.Gunner, DAMAGE_TYPE.CRITICAL, 77, 1, 0);

        var numbers = battle.FindAll("DamagePanelParent/Count").ToList();
        Assert.InRange(numbers.Count, 5, 40);
        Assert.Contains(numbers, number => number.Require<Label>().Text == "77");
        var places = numbers.ConvertAll(number => number.Transform.Position);
        // Each number is compared with the earlier ones alone, which covers every pair once.
        foreach (var (i, place) in places.Index())
            Assert.All(places[..i], other => Assert.True(Vector3.Distance(place, other) > 24));
    }
}
