namespace Brackwen;

public sealed partial class BattleScene
{
    /// <summary>
    /// The last defence against a table fault that reaches a battle. A stage that cannot start, or a wave that cannot
    /// end, ends the run as a lost run ends: on the result screen, with the gold earned so far. Faults that can be read
    /// soundly are read so where their row is read, and the run plays on.
    /// </summary>
    /// <param name="fault">Why the run cannot go on, naming the sheet and row; null when it can.</param>
    /// <returns>Whether the run goes on.</returns>
    private static bool CanGoOn(string? fault)
    {
        if (fault is null)
            return true;

        Log.Error($"The run ends here, because the tables cannot carry it on: {fault}.");
        UIManager.Inst.ShowPanel(UI_PANEL.INGAME_RESULT_PANEL);
        return false;
    }
}
