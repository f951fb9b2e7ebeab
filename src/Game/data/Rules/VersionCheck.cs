namespace Brackwen.TBL.Rules;

/// <summary>Checks a table version that the game did not ship with, before it plays on it.</summary>
public static class VersionCheck
{
    /// <param name="sheets">The game sheets, after a reader was built from them.</param>
    /// <param name="language">The language of the texts.</param>
    /// <param name="texts">Its localisation sheets, after a reader was built from them.</param>
    /// <param name="shippedTexts">The localisation sheets of that language that the game ships with.</param>
    /// <returns>Each fault with its sheet and row; none for a version that a run can play on.</returns>
    public static IReadOnlyList<string> FindFaults(Version sheets, string language, Version texts, Version shippedTexts)
    {
        var gameSheets = Read(sheets, SheetColumns.Game, place: name => name);
        var tables = new TableSet(gameSheets.Select(sheet => KeyValuePair.Create(sheet.Key, (ISheetSource)sheet.Value)));
        var textSheets = Read(texts, SheetColumns.Lang, place: name => $"{language}/{name}");
        var shipped = Read(shippedTexts, SheetColumns.Lang, place: name => name);
        ReportUnread(tables.Faults, gameSheets, sheets);
        ReportUnread(tables.Faults, textSheets, texts);

        var lines = textSheets.ToDictionary(
            sheet => sheet.Key,
            sheet => new Table(sheet.Value.Place, new TextLines(sheet.Key, sheet.Value, shipped[sheet.Key], language), tables.Faults));
        var shippedKeys = shipped[TextSet.ScreenTexts];
        var wanted = shippedKeys.Rows.Select(row => (row[shippedKeys.KeyColumn], textSheets[TextSet.ScreenTexts].Place));
        IRules[] families = [.. TableRules.For(tables), new TextRules(tables, new TextSet(lines, [language], TextLines.Shipped, wanted))];
        foreach (var rules in families)
            rules.Check();
        return tables.Faults.Lines;
    }

    private static Dictionary<string, BufferSheet> Read(
        Version version, IReadOnlyDictionary<string, SheetColumn[]> schema, Func<string, string> place) =>
        schema.ToDictionary(
            sheet => sheet.Key,
            sheet => new BufferSheet(place(sheet.Key), version.GetValueOrDefault(sheet.Key)?.buf, sheet.Value));

    private static void ReportUnread(Faults faults, Dictionary<string, BufferSheet> sheets, Version version)
    {
        foreach (var (name, sheet) in sheets)
        {
            if ((sheet.Problem ?? version.Unbuilt.GetValueOrDefault(name)) is { } problem)
                faults.Add($"{sheet.Place}: {problem}");
        }
    }
}
