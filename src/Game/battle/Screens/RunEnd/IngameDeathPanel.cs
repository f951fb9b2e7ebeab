namespace Brackwen;

/// <summary>Offers the run's one revival. Opened with { seconds to decide }.</summary>
public sealed class IngameDeathPanel : BattlePanel
{
    private Label textSec = null!;
    private SceneObject? objClose;
    private float closeTime;
    private bool isShowAd;

    public override void Init(UI_PANEL panel)
    {
        base.Init(panel);
        InitUI();
        SceneObject.SetActive(false);
    }

    public override void OpenPanel(params object?[] data)
    {
        base.OpenPanel();

        // Spent from here on, so that closing the game does not bring the offer back.
        UserData.Inst.revivalCount = 1;
        UserData.Inst.SaveData();

        isShowAd = false;
        closeTime = (float)data[0]!;
        objClose?.SetActive(false);
        StartRoutine(UpdateCloseTime());
    }

    /// <summary>While the countdown runs, a request to close only takes a second off it.</summary>
    public override void ClosePanel()
    {
        if (!TakesAnswer)
            return;

        if (!isShowAd && closeTime > 0)
        {
            closeTime--;
            return;
        }

        base.ClosePanel();
        if (!isShowAd)
            UIManager.Inst.ShowPanel(UI_PANEL.INGAME_RESULT_PANEL);
    }

    public void OnClickAd() => OfferVideo(
        AdPlacements.Revival, "Revive", RewardRevivalAD, ("Revive_Chapter_Stage", ChapterAndStage(BattleScene.Inst.StageInfo)));

    public void RewardRevivalAD()
    {
        Dismiss();
        BattleScene.Inst.Pc.OnRevival();
    }

    /// <summary>Closes for a revival: at once, and without the result.</summary>
    public void Dismiss()
    {
        isShowAd = true;
        ClosePanel();
    }

    private IEnumerator<Wait> UpdateCloseTime()
    {
        for (int shown = -1; closeTime > 0; closeTime -= Time.Delta)
        {
            if (shown != (int)closeTime)
            {
                shown = (int)closeTime;
                textSec.Text = Sheet.Format(shown);
            }

            yield return Wait.NextFrame;
        }

        textSec.Text = "0";
        objClose?.SetActive(true);
    }

    private void InitUI()
    {
        textSec = Child<Label>("LBSecCount");
        objClose = OptionalChild("GOCloseBtn");
        objClose?.SetActive(false);
        OnClick("GOCloseBtn", ClosePanel);
        OnClick("Btn_Ad", OnClickAd);
    }
}
