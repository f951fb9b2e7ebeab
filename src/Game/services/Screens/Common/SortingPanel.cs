/*
 * Prepares a pool of hidden rows under "Content" for derived popups to fill.
 */
namespace Brackwen;

/// <summary>The base of a popup that offers a list to pick from.</summary>
public abstract class SortingPanel : BasePanel
{
    private const int PremadeRows = 5;

    protected Transform itemParent { get; private set; } = null!;

    protected List<SortingItem> items { get; } = [];

    public override void Init(UI_PANEL panel)
    {
        base.Init(panel);
        itemParent = Child("Content").Transform;
        // SetItem does not activate the row's own object, so whoever fills a premade row must do
        // that too.
        for (int i = 0; i < PremadeRows; i++)
            AddItem().SceneObject.SetActive(false);
    }

    protected SortingItem AddItem()
    {
        items.Add(CreateItem<SortingItem>(ScreenPaths.SortingItem, itemParent));
        return items[^1];
    }
}
