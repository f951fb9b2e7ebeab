namespace Brackwen.TBL.Rules;

/// <summary>
/// Checks a table version that the game did not ship with, before it plays on it. The texts of every language are checked
/// at once, so that a version plays in every language or in none, and a change of language never changes the tables.
/// </summary>
public static class VersionCheck
{
    /// <param name="sheets">The game sheets, after a reader was built from them.</param>
    /// <param name="texts">The localisation sheets of each language of the version, by language code.</param>
    /// <param name="shippedScreenTexts">A UI_Text sheet that the game ships with: its keys are those that it asks for.</param>
    /// <returns>Each fault with its sheet and row; none for a version that a run can play on.</returns>
    public static IReadOnlyList<string> FindFaults(
        Version sheets, IReadOnlyDictionary<string, Version> texts, Google.FlatBuffers.ByteBuffer shippedScreenTexts)
    {
        var gameSheets = Read(sheets, SheetColumns.Game, place: name => name);
        var tables = new TableSet(gameSheets.Select(sheet => KeyValuePair.Create(sheet.Key, (ISheetSource)sheet.Value)));
        ReportUnread(tables.Faults, gameSheets, sheets);
        var shipped = new BufferSheet(TextSet.ScreenTexts, shippedScreenTexts, SheetColumns.Lang[TextSet.ScreenTexts]);
        string[] wantedKeys = [.. shipped.Rows.Select(row => row[shipped.KeyColumn])];

        List<IRules> families = [.. TableRules.For(tables)];
        foreach (var (language, version) in texts)
        {
            var textSheets = Read(version, SheetColumns.Lang, place: name => $"{language}/{name}");
            ReportUnread(tables.Faults, textSheets, version);
            var lines = textSheets.ToDictionary(
                sheet => sheet.Key,
                sheet => new Table(sheet.Value.Place, new TextLines(sheet.Key, sheet.Value, language), tables.Faults));
            string place = textSheets[TextSet.ScreenTexts].Place;
            families.Add(new TextRules(tables, new TextSet(lines, [language], [.. wantedKeys.Select(key => (key, place))])));
        }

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
