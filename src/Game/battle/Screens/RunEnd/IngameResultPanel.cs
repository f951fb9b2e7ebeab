/*
 * Shows the result of a run and settles it into the saved user data. OpenPanel fills the labels
 * first and calls EndRun after them, because EndRun zeroes RwdGold and raises LastStageIdx, which
 * the display reads. EndRun also leaves the bonus in bonusGold, where RewardBonusAD finds it once
 * the video has been watched. The back button and the reward both end in GoLobby.
 */
namespace Brackwen;

/// <summary>Ends the run. Its gold is paid and saved as the screen opens, whichever way the player then leaves.</summary>
public sealed class IngameResultPanel : BattlePanel
{
    /// <summary>The bonus is this many times the run's gold, on top of it.</summary>
    public const int BonusFactor = 4;

    private const float BackButtonDelay = 3;

    private Label textResult = null!;
    private Label textStageCount = null!;
    private Label textGoldCount = null!;
    private Label textBonusGold = null!;
    private Label textBack = null!;
    private SceneObject objNewRecord = null!;
    private Button btnGoLobby = null!;
    private Button btnBonusAd = null!;
    /// <summary>
    /// Set by EndRun and paid by RewardBonusAD, which then clears it.
    /// </summary>
    private int bonusGold;

    /// <summary>The key of the last Stage row that was cleared.</summary>
    private static int StageReached
    {
        // While StageIndex still equals the row's StageID, the row before it counts: Index 12 with
        // StageID 5 gives 11 at StageIndex 5, and 12 at StageIndex 6.
        get
        {
            var battle = BattleScene.Inst;
            return battle.StageInfo.Index - (battle.StageInfo.StageID == battle.StageIndex ? 1 : 0);
        }
    }

    public override void Init(UI_PANEL panel)
    {
        base.Init(panel);
        InitUI();
        ClosePanel();
    }

    public override void OpenPanel(params object?[] data)
    {
        base.OpenPanel();
        ShowStage();
        ShowGold(UserData.Inst.RwdGold);
        EndRun();
        CallAfter(BackButtonDelay, ShowBackButton);
    }

    public void ShowBackButton() => btnGoLobby.SceneObject.SetActive(true);

    public void OnClickBonusAd()
    {
        // Without a Stage row for the key the video is still offered, with null for both stage
        // arguments.
        bool hasStage = Sheet.TBL.Stage.TryGetValue(StageReached, out var stage);
        OfferVideo(AdPlacements.BonusReward, hasStage ? "StageReward" : null, RewardBonusAD,
            hasStage ? ("StageReward_Chapter_Stage", ChapterAndStage(stage)) : null);
    }

    public void RewardBonusAD()
    {
        // The payment and the save come before GoLobby, which may return early. Clearing bonusGold
        // makes a repeated call pay 0.
        Pay(bonusGold);
        bonusGold = 0;
        UserData.Inst.SaveData();
        GoLobby();
    }

    public void GoLobby()
    {
        if (!TakesAnswer)
            return;

        ClosePanel();
        BattleScene.Inst.GoLobby();
    }

    private static void Pay(int gold)
    {
        UserData.Inst.AddGold(gold);
        GameInfo.AddGoldToAnnounce(gold);
    }

    private void ShowStage()
    {
        // Every cleared wave raises the saved best stage, so a record is measured against the one the run began with.
        var battle = BattleScene.Inst;
        var user = UserData.Inst;
        objNewRecord.SetActive(StageReached > (user.StartLastStageIdx ?? user.LastStageIdx));
        textStageCount.Text = Sheet.Format("{0}-{1}", battle.StageInfo.MapID, Math.Max(battle.StageIndex - 1, 1));
    }

    private void ShowGold(int gold)
    {
        bool hasGold = gold >= 1;
        textGoldCount.Text = UIManager.ConvertAssetString(gold);
        textResult.Text = Sheet.UiText(hasGold ? "UI_Result_Title" : "UI_Result_Fail");
        textBack.Text = Sheet.UiText(hasGold ? "UI_Result_BackHome" : "UI_Common_Return");
        btnBonusAd.SceneObject.SetActive(hasGold);
        if (hasGold)
        {
            // Shows the total, not the bonus alone: 100 gold shows 500, of which 400 is still to
            // be earned.
            textBonusGold.Text = Sheet.UiText(FilledTexts.Obtain, UIManager.ConvertAssetString((BonusFactor + 1.0) * gold));
            ShowFlourish(Effects.ResultFlourish);
        }

        SoundManager.Inst.PlayEffect(hasGold ? Sounds.Result : Sounds.Failure);
    }

    private void EndRun()
    {
        var user = UserData.Inst;
        user.LastStageIdx = Math.Max(user.LastStageIdx, StageReached);
        Pay(user.RwdGold);
        user.AddExp(user.RwdGold);
        // Widened to long and then clamped: 600,000,000 gold would give 2,400,000,000, which
        // becomes int.MaxValue instead of wrapping to a negative number.
        bonusGold = int.CreateSaturating((long)BonusFactor * user.RwdGold);

        user.IsBattle = false;
        user.CurStageIdx = 1;
        user.RwdGold = 0;
        // Only a run that ended in BATTLE_OVER on the last opened map opens the next one, and
        // selects it. The number of Map rows is the cap: with 10 maps, 9 becomes 10 and 10 stays
        // 10.
        if (BattleScene.Inst.BattleState == BATTLE_STATE.BATTLE_OVER && user.SelectMapIdx == user.lastMapIdx)
            user.SelectMapIdx = user.lastMapIdx = Math.Min(user.lastMapIdx + 1, Sheet.TBL.Map.Count);
        user.SaveData();
    }

    private void InitUI()
    {
        textResult = Child<Label>("LBTitle");
        textStageCount = Child<Label>("LBStageCount");
        textGoldCount = Child<Label>("LBGoldCount");
        textBonusGold = Child<Label>("LBBonusGoldCount");
        textBack = Child<Label>("Btn_Main/Grid/Text");
        objNewRecord = Child("Text_Newrecord");
        btnGoLobby = Child<Button>("Btn_Main");
        btnBonusAd = Child<Button>("Btn_BonusGold");
        UtilFunction.AddButtonClickEvent(btnGoLobby, GoLobby);
        UtilFunction.AddButtonClickEvent(btnBonusAd, OnClickBonusAd);
        btnGoLobby.SceneObject.SetActive(false);
    }
}
