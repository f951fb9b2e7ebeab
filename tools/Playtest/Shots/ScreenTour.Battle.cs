/*
 * Plays the battle part of the tour, from the first skill choice through shelter, pause and defeat
 * to victory. Walk calls ChooseFirstSkill, Rescue, Pause, Fall and Win in that order. After the
 * first, they set up their stages with Resume, which overwrites the run in the save, so values
 * meant to differ are written after it. Win leaves for the lobby, where VisitCamp takes over.
 */
namespace Brackwen.Playtest;

public sealed partial class ScreenTour
{
    private const string Reel = "IngameSkillSelectItem";

    private void ChooseFirstSkill()
    {
        WaitForReels();
        Stop("skill-choice");
        // The pointer stays down until after the stop, because the tooltip shows only while it is
        // held.
        Game.Press($"{Reel}/GOInfoBtn");
        Stop("skill-tooltip");
        Game.Release();

        Game.Click("IngameSkillSelectPanel/Btn_Ad");
        Stop("video", settle: 2);
        Game.Click("CloseVideo");

        // The cards are always ready, so the message that none is cannot be brought about by playing.
        UIManager.Inst.ShowForceOpenPanel(UI_PANEL.SYSTEM_PANEL, Sheet.UiText("UI_Common_NoAD"));
        Stop("no-video");

        // The offer of two levels comes by chance, so runs are begun until it does.
        for (int attempt = 0; attempt < 100 && !GameState.IsOpen(UI_PANEL.INGAME_SKILL_UP_PANEL); attempt++)
        {
            // Clears the run so that the reloaded battle begins with a fresh choice. After 100
            // attempts the loop ends even without the offer.
            Player.ResetStageInfo();
            Load(SceneNames.Battle);
            WaitForReels();
            Game.Click($"{Reel}/Mask");
        }

        Stop("skill-offer");
        Game.Click("GOCloseBtn");
        Stop("battle", settle: 0.5f);
    }

    private void WaitForReels()
    {
        WaitFor(UI_PANEL.INGAME_SKILL_SELECT_PANEL);
        // The reels are done when there are as many info buttons as cards. Zero of both would pass
        // as well, so the panel is awaited first.
        Game.RunUntil(() => Game.FindAll($"{Reel}/GOInfoBtn").Count() == Game.FindAll(Reel).Count());
    }

    private void Rescue()
    {
        int shelter = StageOf(1, STAGE_GROUP.SHELTER);
        Resume(1, shelter, allies: [], skills: []);
        Stop("shelter", settle: 1.5f);
        WalkToStranger(UI_PANEL.INGAME_SAVE_NPC_PANEL);
        Stop("ally-joins", settle: 1.2f);

        // Two allies from outside the chapter's shelters are already in the run, so this time the
        // stranger brings up the selection panel instead.
        Resume(1, shelter, allies: Sheet.TBL.Character.Keys.Except(AlliesOf(1)).TakeLast(2), skills: []);
        Game.Run(1.5f);
        WalkToStranger(UI_PANEL.INGAME_SELECT_NPC_PANEL);
        Game.Click("IngameAssociateSelectItem", patience: 3);
        Stop("ally-choice", settle: 1.2f);
    }

    private void WalkToStranger(UI_PANEL screen) => WalkTowards(Battle.SaveNPC, until: () => GameState.IsOpen(screen));

    private void Pause()
    {
        Resume(1, StageOf(1, STAGE_GROUP.BOSS), AlliesOf(1).Take(2), Sheet.TBL.Skill.Keys.Take(12));
        Stop("boss-warning", settle: 1.2f);
        Game.Click("GOPauseBtn", patience: 5);
        Stop("pause");
        Game.Press("IngameCharacterIcon/Btn");
        Stop("ally-tooltip");
        Game.Release();
        Game.Click("IngamePausePanel/Btn_Main");
        Stop("give-up");
        Game.Click("GONoBtn");
        Game.Click("Btn_Start");
    }

    private void Fall()
    {
        const string giveUp = "IngameDeathPopup/GOCloseBtn";
        LoseToTheBoss();
        Stop("revival", settle: 1.2f);
        Game.RunUntil(() => Game.IsShowing(giveUp));
        Stop("revival-last-chance", settle: 0.3f);
        Game.Click(giveUp);
        Stop("defeat", settle: 4);

        LoseToTheBoss();
        // Resume has set the run's gold to 23 * chapter * stage, so it can only be cleared after
        // LoseToTheBoss.
        Player.RwdGold = 0;
        // The button shows only some time after the panel opens, hence the long patience.
        Game.Click(giveUp, patience: 60);
        Stop("defeat-without-gold", settle: 4);
    }

    private void LoseToTheBoss()
    {
        Resume(1, StageOf(1, STAGE_GROUP.BOSS, last: true), allies: [], skills: []);
        // Undoes the 1e6 health that Resume gives, so that he soon falls.
        Battle.Pc.Hp = 1;
        WaitFor(UI_PANEL.INGAME_DEATH_PANEL);
    }

    private void Win()
    {
        int firstGun = Player.equipId;
        Player.equipId = LastGun;
        Resume(1, StageOf(1, STAGE_GROUP.BOSS, last: true), AlliesOf(1).Take(2), Sheet.TBL.Skill.Keys);
        // One past the last row of the experience table. Resume caps the level at the row count,
        // so this must follow it.
        Player.CurLevel = Sheet.TBL.EXP.Count + 1;
        WaitFor(UI_PANEL.INGAME_RESULT_PANEL);
        Stop("victory", settle: 4);
        // VisitCamp needs a gun that comes after the equipped one, so the last gun cannot stay.
        Player.equipId = firstGun;
        Game.Click("IngameResultPanel/Btn_Main");
    }
}
