namespace Brackwen.TBL.Rules;

/// <summary>Checks the game sheets of a table version that the game did not ship with, before it plays on them.</summary>
public static class VersionCheck
{
    /// <param name="version">The buffers, after a reader was built from them.</param>
    /// <returns>Each fault with its sheet and row; none for a version that a run can play on.</returns>
    public static IReadOnlyList<string> FindFaults(Version version)
    {
        var sheets = SheetColumns.Game.ToDictionary(
            sheet => sheet.Key,
            sheet => new BufferSheet(sheet.Key, version.GetValueOrDefault(sheet.Key)?.buf, sheet.Value));
        var tables = new TableSet(sheets.Select(sheet => KeyValuePair.Create(sheet.Key, (ISheetSource)sheet.Value)));
        foreach (var (name, sheet) in sheets)
        {
            if ((sheet.Problem ?? version.Unbuilt.GetValueOrDefault(name)) is { } problem)
                tables.Faults.Add($"{name}: {problem}");
        }

        foreach (var rules in TableRules.For(tables))
            rules.Check();
        return tables.Faults.Lines;
    }
}
