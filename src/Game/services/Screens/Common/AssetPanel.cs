namespace Brackwen;

/// <summary>Announces gold that was paid. Opened with { amount as an int }.</summary>
public sealed class AssetPanel : ToastPanel
{
    private Label textAsset = null!;

    public override void Init(UI_PANEL panel)
    {
        base.Init(panel);
        textAsset = Child<Label>("LBRewardValue");
        textAsset.Text = "";
        ClosePanel();
    }

    public override void OpenPanel(params object?[] data)
    {
        textAsset.Text = UIManager.ConvertAssetString((int)data[0]!);
        base.OpenPanel(data);
    }
}
