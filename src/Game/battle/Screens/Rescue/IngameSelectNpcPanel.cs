/*
 * Stays open until two of the three candidates are hired. A tap goes from the card to SelectNpc,
 * which saves the id, lets BattleScene hire the ally and then counts the gunner's allies again.
 * The second hire also reports the candidate that was left out, and closes the screen. The cards
 * are made once in Init and filled again at each opening.
 */
namespace Brackwen;

/// <summary>Lets the player keep two of three allies. Opened with { list of their ids }, with nobody hired.</summary>
public sealed class IngameSelectNpcPanel : BattlePanel
{
    private const int Candidates = 3;

    private readonly List<IngameSaveNpcItem> npcItems = [];
    private Label textTitle = null!;
    private List<int> tempNpcs = [];

    private static List<NPC> Hired => BattleScene.Inst.Pc.EquipNPCs;

    public override void Init(UI_PANEL panel)
    {
        base.Init(panel);
        textTitle = Child<Label>("LBTitle");
        var grid = Child("Grid").Transform;
        for (int i = 0; i < Candidates; i++)
            npcItems.Add(CreateItem<IngameSaveNpcItem>(IngameSaveNpcItem.Template, grid));
        ClosePanel();
    }

    public override void OpenPanel(params object?[] data)
    {
        base.OpenPanel();
        ShowCount();
        ShowFlourish(Effects.AllyFlourish);
        tempNpcs = (List<int>)data[0]!;
        // The list must hold at least three ids, or the indexer throws.
        for (int i = 0; i < Candidates; i++)
            npcItems[i].SetNpcData(tempNpcs[i], isSelect: true, SelectNpc);
    }

    /// <summary>A second tap on one card hires nobody, here and when the saved ids are read back.</summary>
    public void SelectNpc(int npcId)
    {
        // Drops taps that come after the second hire has closed the screen.
        if (!TakesAnswer)
            return;

        UserData.Inst.SaveNpcIds.Add(npcId);
        BattleScene.Inst.SelectNpc(npcId);
        ShowCount();
        // Goes by hired allies and not by taps: a second tap on the first choice leaves the count
        // at 1 and the screen open.
        if (Hired.Count <= 1)
        {
            Report("Hire_Npc1", npcId);
            return;
        }

        Report("Hire_Npc2", npcId);
        // Finds the candidate that no hired ally matches. With candidates 4, 7 and 9, of which 4
        // and 9 are hired, it reports 7.
        Report("Fire_Npc", tempNpcs.Find(id => Hired.All(ally => ally.Idx != id)));
        ClosePanel();
    }

    private static void Report(string role, int npcId) =>
        UserData.Inst.SendFunnel(FUNNEL_TYPE.NPC_SELECT, role, Sheet.Format("{0}", npcId));

    private void ShowCount() => textTitle.Text = Sheet.UiText(FilledTexts.AlliesHired, Hired.Count);
}
