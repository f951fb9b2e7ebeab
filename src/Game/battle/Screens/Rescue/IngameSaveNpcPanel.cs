namespace Brackwen;

/// <summary>Shows who has just joined. Opened with { ally id }.</summary>
public sealed class IngameSaveNpcPanel : BattlePanel
{
    private IngameSaveNpcItem saveNpcItem = null!;

    public override void Init(UI_PANEL panel)
    {
        base.Init(panel);
        saveNpcItem = CreateItem<IngameSaveNpcItem>(IngameSaveNpcItem.Template, Child("Grid").Transform);
        ClosePanel();
    }

    public override void OpenPanel(params object?[] data)
    {
        base.OpenPanel();
        saveNpcItem.SetNpcData((int)data[0]!, isSelect: false, SelectNpc);
        ShowFlourish(Effects.AllyFlourish);
    }

    /// <summary>The battle has hired the ally already.</summary>
    public void SelectNpc(int npcId) => ClosePanel();
}
