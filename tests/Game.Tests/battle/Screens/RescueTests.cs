/*
 * Follows three shelters in a row, where a run may keep only two allies. The first two allies join
 * as their panel opens, while the third opens a choice of two out of three. Impatient input is
 * mixed in, because an extra click must not skip a stage, pay twice or change the choice.
 */
using static Brackwen.Game.Tests.ScreenPlay;
using static Brackwen.Game.Tests.TestBattle;

namespace Brackwen.Game.Tests;

public sealed class RescueTests
{
    [Fact]
    public void Two_allies_join_by_themselves_and_at_the_third_the_player_keeps_two()
    {
        using var battle = new TestBattle().Stages(Shelter(1101), Shelter(1102), Shelter(1103), Quiet, Quiet).Begin();
        for (int stage = 1; stage <= 2; stage++)
        {
            battle.WalkToRescue();
            Assert.Equal(Sheet.Langs.Character[battle.Gunner.EquipNPCs[^1].Idx].Desc, battle.TextOf(Rescue + "/LBDes"));
            // The first press opens the pause and the second closes it; the rescue panel must
            // still be there.
            battle.Tap(Key.Back);
            battle.Tap(Key.Back);
            battle.DoubleClick(Rescue + "/IngameAssociateSelectItem");
            Assert.Equal((stage + 1, 7 * stage), (battle.Scene.StageIndex, battle.Save.RwdGold));
        }

        // The shelters may come in any order, so the third ally is found by subtraction: with 1101
        // and 1103 hired, 3306 - 2204 leaves 1102.
        int[] offered = [.. Hired(), 1101 + 1102 + 1103 - Hired().Sum()];
        battle.WalkToRescue();
        battle.ClickAllyCard(2);
        // A second click on the same card neither counts again nor takes the choice back: one ally
        // stays marked.
        battle.ClickAllyCard(2);
        Assert.Equal(Sheet.UiText(FilledTexts.AlliesHired, 1), battle.TextOf(AllyChoice + "/LBTitle"));
        Assert.Single(battle.FindAll("SelectGrp"));

        battle.ClickAllyCard(0);
        battle.ClickAt(battle.PointerPosition);
        Assert.Equal((4, 21), (battle.Scene.StageIndex, battle.Save.RwdGold));
        // Allies are kept in the order they were picked, and the resumed run below must keep that
        // order.
        Assert.Equal([offered[2], offered[0]], Hired());
        Assert.Equal(
            [$"NPC_SELECT Hire_Npc1={offered[2]}", $"NPC_SELECT Hire_Npc2={offered[0]}", $"NPC_SELECT Fire_Npc={offered[1]}"],
            battle.Analytics.Events.Where(line => line.StartsWith("NPC_SELECT")).Distinct());

        battle.Stop();
        battle.Begin();
        Assert.Equal([offered[2], offered[0]], Hired());

        IEnumerable<int> Hired() => battle.Gunner.EquipNPCs.Select(ally => ally.Idx);
    }
}
