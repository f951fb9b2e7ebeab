/*
 * Refills the list of languages at each opening and marks the current one. An item reports a click
 * to SelectLanguage with its index, which is also the index in langList, so the two must keep the
 * same order. The choice goes to OptionPanel, which stores it only on OK.
 */
namespace Brackwen;

/// <summary>Lists the languages and hands a choice back to the options. Opened with { the code to mark }.</summary>
public sealed class LanguageSortingPanel : SortingPanel
{
    private readonly List<string> langList = [];
    private string openLang = "";

    public override void Init(UI_PANEL panel)
    {
        base.Init(panel);
        SceneObject.SetActive(false);
    }

    public override void OpenPanel(params object?[] data)
    {
        base.OpenPanel();
        openLang = (string)data[0]!;
        SetLanguageList();
    }

    public void SelectLanguage(int index)
    {
        ClosePanel();
        if (langList[index] != openLang)
            UIManager.Inst.FindPanel<OptionPanel>(UI_PANEL.OPTION_PANEL)?.CheckChangeLang(langList[index]);
    }

    private void SetLanguageList()
    {
        langList.Clear();
        langList.AddRange(Sheet.TBL.Global.Keys);
        // Items are reused: with 5 items and 3 languages the last 2 are hidden.
        while (items.Count < langList.Count)
            AddItem();

        foreach (var (i, item) in items.Index())
        {
            item.SceneObject.SetActive(i < langList.Count);
            if (i < langList.Count)
                item.SetItem(i, Sheet.Langs.Global[langList[i]].Name ?? "", langList[i] == openLang, SelectLanguage);
        }
    }
}
