namespace Brackwen;

/// <summary>A screen that holds the run up until the player has answered it.</summary>
public abstract class BattlePanel : BasePanel
{
    private bool isAwaitingVideo;

    /// <summary>False once the screen has closed, and while the result of its video is still out.</summary>
    protected bool TakesAnswer => SceneObject.IsActiveSelf && !isAwaitingVideo;

    public override void OpenPanel(params object?[] data)
    {
        base.OpenPanel(data);

        // The frame in which the game is paused still runs, and may open a screen. It must not bury the way to resume.
        if (UIManager.Inst.IsActive(UI_PANEL.INGAME_PAUSE_PANEL))
            UIManager.Inst.GetPanel(UI_PANEL.INGAME_PAUSE_PANEL).SetAsLastSibling();
    }

    /// <summary>The close callback goes on with the battle, so it runs once for each opening.</summary>
    public override void ClosePanel()
    {
        if (SceneObject.IsActiveSelf)
            base.ClosePanel();
    }

    /// <summary>Shows one video at a time; see <see cref="RewardedVideo.Offer"/>.</summary>
    protected void OfferVideo(string placement, string? funnelItem, Action reward, (string Name, string Value)? detail = null)
    {
        if (!TakesAnswer)
            return;

        isAwaitingVideo = true;
        RewardedVideo.Offer(placement, funnelItem, Grant, detail, otherwise: () => isAwaitingVideo = false);

        void Grant()
        {
            isAwaitingVideo = false;
            if (SceneObject.IsActiveSelf)
                reward();
        }
    }

    /// <summary>Plays an effect in the middle of this screen.</summary>
    protected void ShowFlourish(string effectName) => EffectManager.Inst.ShowUIEffect(effectName, Transform, Vector3.Zero);

    /// <summary>A stage as the analytics name it.</summary>
    protected static string ChapterAndStage(CStage stage) => Sheet.Format("{0}_{1}", stage.MapID, stage.StageID);
}
