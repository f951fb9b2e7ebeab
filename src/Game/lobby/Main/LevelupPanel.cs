namespace Brackwen;

/// <summary>Celebrates a new account level and closes by itself. Opened with { the gold that was paid }.</summary>
public sealed class LevelupPanel : BasePanel
{
    private const float ShowTime = 5;

    private Label textGoldCount = null!;

    public override void Init(UI_PANEL panel)
    {
        base.Init(panel);
        textGoldCount = Child<Label>("LBGoldCount");
        SceneObject.SetActive(false);
    }

    public override void OpenPanel(params object?[] data)
    {
        base.OpenPanel();
        textGoldCount.Text = Sheet.UiText(FilledTexts.LevelUpGold, data is [int reward, ..] ? reward : 0);
        EffectManager.Inst.ShowUIEffect(Effects.Lobby.LevelUp, Transform, Vector3.Zero);
        SoundManager.Inst.PlayEffect(Sounds.LevelUp);

        // An earlier showing that was clicked away may still be counting down.
        StopRoutine(nameof(ClosePanel));
        CallAfter(ShowTime, ClosePanel, nameof(ClosePanel));
    }
}
