/*
 * Creates one entry for each map at set-up and refills them all at each opening, since the
 * unlocked maps and the selection can change in between. An entry closes the panel itself when it
 * is clicked.
 */
namespace Brackwen;

/// <summary>Lists the chapters, to pick an unlocked one for the next battle.</summary>
public sealed class ChapterSelectPanel : BasePanel
{
    public const string ItemTemplate = "UI/Lobby/ChapterSelectItem";

    private readonly Dictionary<int, ChapterSelectItem> items = [];

    public override void Init(UI_PANEL panel)
    {
        base.Init(panel);
        InitUI();
        ClosePanel();
    }

    public override void OpenPanel(params object?[] data)
    {
        foreach (var (mapId, item) in items)
            item.SetStage(mapId);
        base.OpenPanel();
    }

    public override void ClosePanel()
    {
        // Init closes the panel too, so this also runs at set-up; without a current lobby panel
        // the refresh is skipped.
        LobbyPanel.Current?.UpdateStageInfo();
        base.ClosePanel();
    }

    private void InitUI()
    {
        foreach (int mapId in Sheet.TBL.Map.Keys)
            items[mapId] = CreateItem<ChapterSelectItem>(ItemTemplate, Child("Content").Transform);
    }
}
