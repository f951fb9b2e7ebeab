/*
 * Shows its first argument in "LBText", while ToastPanel closes it after the opening tweens. Init
 * closes it so that it starts hidden.
 */
namespace Brackwen;

/// <summary>A short message. Opened with { text }.</summary>
public sealed class SystemPanel : ToastPanel
{
    private Label textDes = null!;

    public override void Init(UI_PANEL panel)
    {
        base.Init(panel);
        textDes = Child<Label>("LBText");
        ClosePanel();
    }

    public override void OpenPanel(params object?[] data)
    {
        base.OpenPanel(data);
        textDes.Text = (string)data[0]!;
    }
}
