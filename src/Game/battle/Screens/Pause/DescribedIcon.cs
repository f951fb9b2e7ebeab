namespace Brackwen;

/// <summary>An icon of the pause screen, which describes itself while it is pressed.</summary>
public abstract class DescribedIcon : BasePanel
{
    protected abstract string Description { get; }

    public override void Init()
    {
        base.Init();
        InitItem();
    }

    public void OnClickIcon(bool isDown)
    {
        if (isDown)
            UIManager.Inst.ShowTooltip(Description);
        else
            UIManager.Inst.HideTooltip();
    }

    protected abstract void InitItem();

    protected void DescribeOnPress(string path) => OnPress(path, () => OnClickIcon(true), () => OnClickIcon(false));
}
