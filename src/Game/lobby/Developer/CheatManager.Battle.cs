/*
 * Holds the cheats for the battle: killing the living monsters, ending the chapter, reviving the
 * gunner and acting on the skill reels. Draw calls DrawBattle while the overlay is shown in the
 * battle scene, and a clicked button runs its cheat at once. Cheats on the reels go through
 * OpenReels, which is null while that panel is inactive, and then do nothing. The isSkillUI flag
 * decides whether a grid of skill buttons is drawn as well.
 */
namespace Brackwen;

public sealed partial class CheatManager
{
    private const int SkillsInRow = 10;
    private const int ClearedChapterGold = 500;

    private static readonly (string, Action<CheatManager>)[] BattleCheats =
    [
        ("Skip\nStage", cheats => cheats.SkipStage()),
        ("Clear\nChapter", cheats => cheats.ClearChapter()),
        ("Revival", cheats => cheats.Revival()),
        ("Refresh\nSlot", cheats => cheats.RefreshSlot()),
        ("Toggle\nSkill", cheats => cheats.ToggleSkill()),
    ];

    private static IngameSkillSelectPanel? OpenReels => OpenScreen<IngameSkillSelectPanel>(UI_PANEL.INGAME_SKILL_SELECT_PANEL);

    public void SkipStage()
    {
        // FindAll collects the living monsters in a list of its own, so a death that changes
        // ActiveMonsterList does not disturb the loop.
        foreach (var monster in BattleScene.Inst.MonSpawnMgr.ActiveMonsterList.FindAll(monster => monster.IsAlive))
            monster.ActionCtrl.State = CHAR_ACTION_STATE.DIE;
    }

    public void ClearChapter()
    {
        // Replaces the reward gold instead of adding to it. The last wave is set before the
        // monsters are killed.
        Player.RwdGold = ClearedChapterGold;
        BattleScene.Inst.SetLastWave();
        SkipStage();
    }

    public void Revival()
    {
        var gunner = BattleScene.Inst.Pc;
        // Only a dead gunner is revived; otherwise the open panels stay as they are.
        if (gunner.ActionCtrl.State != CHAR_ACTION_STATE.DIE)
            return;

        OpenScreen<IngameDeathPanel>(UI_PANEL.INGAME_DEATH_PANEL)?.Dismiss();
        UIManager.Inst.CloseIfOpen(UI_PANEL.INGAME_RESULT_PANEL);
        gunner.OnRevival();
    }

    public void RefreshSlot() => OpenReels?.OnClickAd();

    public void ToggleSkill() => isSkillUI = !isSkillUI;

    /// <summary>Takes the place of a choice from the reels, and so needs them open.</summary>
    public void LearnSkill(int skillId)
    {
        if (OpenReels is not { } reels)
            return;

        BattleScene.Inst.Pc.LearnSkill(skillId, 1);
        reels.ClosePanel();
        reels.CloseCallBack();
    }

    private void DrawBattle(ImmediateGui gui)
    {
        DrawRow(gui, BattleCheats, new Vector2(Gap, 100), ButtonPitch);
        if (isSkillUI)
            DrawSkills(gui);
    }

    private void DrawSkills(ImmediateGui gui)
    {
        // Whole-number division: a screen 1925 wide gives buttons 192 wide.
        var size = new Vector2((int)Screen.Width / SkillsInRow, 0.8f * ButtonSize.Y);
        int index = 0;
        foreach (int skillId in Sheet.TBL.Skill.Keys)
        {
            // Fills the grid row by row: index 23 goes to row 2, column 3, both counted from 0.
            var (row, column) = Math.DivRem(index++, SkillsInRow);
            var corner = new Vector2(Gap + column * (size.X + 1), ButtonSize.Y + 120 + row * (size.Y + Gap));
            // The text size follows the button's width: 192 gives 30, and 96 gives 15.
            if (gui.Button(corner, size, Sheet.Langs.Skill[skillId].Name ?? "", (int)(size.X * 30 / 192)))
                LearnSkill(skillId);
        }
    }
}
