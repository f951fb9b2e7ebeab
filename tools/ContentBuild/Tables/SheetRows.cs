using Brackwen.SheetGen;

namespace Brackwen.ContentBuild;

/// <summary>Turns CSV sources into typed rows: one value for each column of the schema, nothing where it is absent.</summary>
public static class SheetRows
{
    private const string TextKey = "Key";
    private const string TextColumn = "Column";

    public static List<object?[]> FromSheet(SheetSchema sheet, CsvTable table, ICollection<string> faults)
    {
        foreach (string unknown in table.Header.Except(sheet.Columns.Select(column => column.Name)))
            faults.Add(table.HeaderFault(unknown, $"the sheet {sheet.Name} has no such column"));

        var cells = new CellParser(table, faults);
        var keys = new HashSet<object>();
        var rows = new List<object?[]>();
        foreach (var row in table.Rows)
        {
            object? key = cells.ParseKey(row, sheet.Key);
            if (key is not null && !keys.Add(key))
                faults.Add(table.Fault(row, sheet.Key.Name, $"the key {key} is used twice"));
            rows.Add([key, .. sheet.Columns.Skip(1).Select(column => cells.Parse(row, column))]);
        }

        return rows;
    }

    /// <summary>
    /// Takes one language from a text file. Each line there is one text in every language; where a sheet has several texts
    /// for a key, the file's "Column" says which one a line holds.
    /// </summary>
    public static List<object?[]> FromTexts(SheetSchema sheet, CsvTable table, string language, ICollection<string> faults)
    {
        if (!table.Header.Contains(language))
            faults.Add(table.HeaderFault(language, "the language has no column"));

        var cells = new CellParser(table, faults);
        var seen = new HashSet<(object, Column)>();
        var rows = new OrderedDictionary<object, object?[]>();
        foreach (var line in table.Rows)
        {
            var column = sheet.Columns is [_, var only]
                ? only
                : sheet.Columns.Skip(1).FirstOrDefault(text => text.Name == line[TextColumn]);
            if (column is null)
                faults.Add(table.Fault(line, TextColumn, $"the sheet {sheet.Name} has no text \"{line[TextColumn]}\""));
            if (cells.ParseKey(line, sheet.Key, TextKey) is not { } key || column is null)
                continue;

            if (!seen.Add((key, column)))
                faults.Add(table.Fault(line, TextKey, $"the key {key} is used twice"));
            rows.TryAdd(key, [key, .. new object?[sheet.Columns.Count - 1]]);
            rows[key][column.Id] = cells.Parse(line, column, language);
        }

        return [.. rows.Values];
    }

    /// <summary>The rows of a sheet that only lists the keys of a text file.</summary>
    public static List<object?[]> KeysOf(CsvTable texts) => [.. texts.Rows.Select(line => new object?[] { line[TextKey] })];
}
