/*
 * Shows tooltips, a speech bubble and damage numbers in a running battle and checks when they
 * appear, follow and vanish. Panels are opened through UIManager, and the battle is then run to
 * just before and just after the moment they should close.
 */
namespace Brackwen.Game.Tests;

public sealed class HudTests : IDisposable
{
    private readonly TestBattle battle = new();

    public void Dispose() => battle.Dispose();

    [Fact]
    public void A_timed_tooltip_closes_itself_even_after_an_earlier_one_was_cut_short()
    {
        battle.Begin();
        UIManager.Inst.ShowPanel(UI_PANEL.INGAME_TOOLTIP_PANEL, "first", 9f);
        UIManager.Inst.HideTooltip();

        UIManager.Inst.ShowPanel(UI_PANEL.INGAME_TOOLTIP_PANEL, "second", 2f);
        // The 2 seconds count from the second showing: still open at 1.9, closed at 2.1.
        battle.Run(1.9f);
        Assert.Equal("second", battle.TextOf("IngameToolTipPopup/LBTitle"));
        battle.Run(0.2f);

        Assert.False(battle.IsShowing("IngameToolTipPopup"));
    }

    [Fact]
    public void The_bubble_follows_the_gunner_for_three_seconds()
    {
        battle.Begin();
        UIManager.Inst.ShowPanel(UI_PANEL.INGAME_BUBBLE_PANEL, "Hello");
        var bubble = UIManager.Inst.GetPanel(UI_PANEL.INGAME_BUBBLE_PANEL);

        battle.Gunner.Transform.SetX(25);
        battle.Run(2.9f);
        // Bubble and gunner are seen by different cameras, so both are converted to screen pixels
        // before they are compared.
        float onScreen = battle.Scene.UICam.WorldToScreen(bubble.Transform.Position).X;
        Assert.Equal(battle.Scene.BattleCam.WorldToScreen(battle.Gunner.Transform.Position).X, onScreen, 30.0);
        battle.Run(0.2f);

        Assert.False(bubble.SceneObject.IsActive);
    }

    [Fact]
    public void A_crowd_takes_every_hit_though_only_so_many_numbers_show()
    {
        var pc = battle.Begin().Gunner;
        var crowd = Enumerable.Range(0, 40).Select(_ => battle.Target(5)).ToList();
        (pc.PenetrationVal, pc.ExplosionRange, pc.ExplosionDam) = (1e-6f, 1, 1);

        battle.Run(0.2f);
        // The crowd loses 16,000 in all, yet no more than 400 numbers may be up: the limit on
        // numbers must not swallow damage.
        Assert.All(crowd, monster => Assert.Equal(400, monster.Lost()));
        Assert.InRange(battle.FindAll("DamagePanelParent/Damage").Count(), 40, 400);

        (pc.PenetrationVal, pc.ExplosionDam, pc.ExplosionRange) = (0, 0, 0);
        // The pause clears the old numbers, so that one hit on each of the forty must show about
        // forty new ones.
        battle.Run(3);
        crowd.ForEach(monster => monster.OnDamaged(pc, DAMAGE_TYPE.NORMAL, 1, 1, 0));
        Assert.InRange(battle.FindAll("DamagePanelParent/Damage").Count(), crowd.Count, crowd.Count + 2);
    }
}
