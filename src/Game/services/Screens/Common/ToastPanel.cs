namespace Brackwen;

/// <summary>A screen that closes itself when its opening tweens have played out. Opening it again starts them over.</summary>
public abstract class ToastPanel : BasePanel
{
    public override void OpenPanel(params object?[] data)
    {
        RemoveCompleteListener(StartAni);
        SetCompleteAni(StartAni, ClosePanel);
        base.OpenPanel(data);
    }
}
