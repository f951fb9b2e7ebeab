/*
 * Shows the progress of the run and passes the player's input on to the gunner. Init finds the
 * elements first and fills them afterwards: UpdateReward writes to labels and a bar that InitTopUI
 * must already have found. Gold, level and experience are read from UserData when UpdateReward is
 * called, not on each frame, so a change there shows only after another call.
 */
namespace Brackwen;

/// <summary>The HUD: gold, stage, level, a message line, warnings, the two arrows and the pause button.</summary>
public sealed partial class IngameMainPanel : BasePanel
{
    private const float GoldInset = 10;
    private const float SkillAlarmTime = 1;

    private Label textGold = null!;
    private Label textStageStep = null!;
    private Label textLevel = null!;
    private Label textSkillAlarm = null!;
    private Transform rtExpBar = null!;

    /// <summary>The world point under the gold counter at this moment.</summary>
    public Vector3 GoldPos => BattleScene.Inst.BattleCam.ScreenToWorld(new Vector2(GoldInset, Screen.Height - GoldInset));

    // The HUD is made before the gunner.
    private PC pc => field ??= BattleScene.Inst.Pc;

    public override void Init(UI_PANEL panel)
    {
        base.Init(panel);
        InitTopUI();
        InitArrowButton();
        InitBossAlarm();
        UpdateReward();
        ApplySafeArea();
    }

    public void UpdateReward()
    {
        var save = UserData.Inst;
        var levels = Sheet.TBL.EXP;
        // With 10 rows, level 10 still has a bar to fill, and level 11 counts as the maximum.
        bool isMax = save.CurLevel > levels.Count;
        textGold.Text = UIManager.ConvertAssetString(save.RwdGold);
        textLevel.Text = Sheet.LevelText(save.CurLevel, isMax);

        // A level without a row ends the run at the next stage start; until then its bar stays empty.
        float filled = 0;
        if (!isMax && levels.TryGetValue(save.CurLevel, out var level))
        {
            // The previous row's AccumEXP is where this level begins; level 1 has no previous row
            // and begins at 0. With 100 there, 150 experience and a NeedEXP of 200, the bar is
            // (150 - 100) / 200 = 0.25 full.
            float levelStart = save.CurLevel > 1 ? levels[save.CurLevel - 1].AccumEXP : 0;
            filled = (save.RwdExp - levelStart) / level.NeedEXP;
        }

        rtExpBar.LocalScale = new Vector2(filled, 1);
    }

    public void UpdateStageStep(int curStage, int totalStage, bool isBoss)
    {
        textStageStep.Text = Sheet.UiText(FilledTexts.Stage, curStage, totalStage);
        ShowBossAlarm(isBoss);
    }

    public void UpdateSkillAlarm(string msg, bool autoReset)
    {
        PlayOpenAni("SkillAlam");
        textSkillAlarm.Text = msg;
        // Stopped even when the new message is to stay, or the countdown of an earlier one would
        // blank it.
        StopRoutine(nameof(ResetSkillAlarm));
        if (autoReset)
            StartRoutine(ResetSkillAlarm(), nameof(ResetSkillAlarm));
    }

    public void LeftArrowDown() => pc.Actions.SetMove(1);

    public void RightArrowDown() => pc.Actions.SetMove(-1);

    /// <summary>
    /// Both arrows share this release, which sends 0 whichever of them was down.
    /// </summary>
    public void ArrowUp() => pc.Actions.SetMove(0);

    public void OnClickPause() => UIManager.Inst.ShowPanel(UI_PANEL.INGAME_PAUSE_PANEL);

    private void InitTopUI()
    {
        textGold = EmptyLabel("LBGoldCount");
        textStageStep = EmptyLabel("LBStageCount");
        textLevel = EmptyLabel("LBLevelCount");
        textSkillAlarm = EmptyLabel("LBSkillDesc");
        rtExpBar = Child("SPLevelBar").Transform;
        OnClick("GOPauseBtn", OnClickPause);

        objLeftAlarm = Child("ZombieAlamLeft");
        objRightAlarm = Child("ZombieAlamRight");
        // OnFrame leaves the alarms alone until the battle runs, so they have to start hidden.
        SetAlarm(false, false);

        // Clears the label as it is found, so the stage and skill lines stay blank until their
        // first update.
        Label EmptyLabel(string name)
        {
            var label = Child<Label>(name);
            label.Text = "";
            return label;
        }
    }

    private void InitArrowButton()
    {
        OnPress("MoveController/LeftArrow", LeftArrowDown, ArrowUp);
        OnPress("MoveController/RightArrow", RightArrowDown, ArrowUp);
    }

    private IEnumerator<Wait> ResetSkillAlarm()
    {
        yield return Wait.Seconds(SkillAlarmTime);
        textSkillAlarm.Text = "";
    }
}
