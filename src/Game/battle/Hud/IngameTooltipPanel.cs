namespace Brackwen;

/// <summary>A description. Open data: the text and, when it is to close by itself, the seconds until then.</summary>
public sealed class IngameTooltipPanel : BasePanel
{
    private Label textTip = null!;

    /// <summary>Seconds left; 0 while no countdown runs.</summary>
    private float openTime;

    public override void Init(UI_PANEL panel)
    {
        base.Init(panel);
        textTip = Child<Label>("LBTitle");
        ClosePanel();
    }

    public override void OpenPanel(params object?[] data)
    {
        base.OpenPanel();
        textTip.Text = (string)data[0]!;
        if (data is not [_, float seconds, ..])
            return;

        bool isCounting = openTime > 0;
        openTime = seconds;
        if (!isCounting)
            StartRoutine(HidePanel());
    }

    // Closing ends the countdown's routine, however much is left.
    protected override void OnDisabled() => openTime = 0;

    private IEnumerator<Wait> HidePanel()
    {
        do
        {
            yield return Wait.NextFrame;
            openTime -= Time.Delta;
        }
        while (openTime > 0);

        ClosePanel();
    }
}
