using System.Text.RegularExpressions;

namespace Brackwen.SheetGen;

/// <summary>The sheets that schema.fbs declares, in its order.</summary>
public sealed partial record TableSchema(IReadOnlyList<SheetSchema> Sheets, IReadOnlyList<SheetSchema> LangSheets)
{
    /// <summary>
    /// Reads the part of the FlatBuffers schema language that sheets use: tables of numbers, strings and their vectors.
    /// </summary>
    public static TableSchema Parse(string fbs)
    {
        string text = Comment().Replace(fbs, "");
        return new TableSchema(SheetsIn("TBL.Sheet", text), SheetsIn("TBL.Sheet.Lang", text));
    }

    private static List<SheetSchema> SheetsIn(string space, string text)
    {
        var section = Namespace().Matches(text).FirstOrDefault(match => match.Groups["name"].Value == space)
            ?? throw new FormatException($"there is no namespace {space}");

        return
        [
            .. from table in RowTable().Matches(section.Value)
               let fields = table.Groups["fields"].Value
                   .Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
               select new SheetSchema(table.Groups["sheet"].Value, [.. fields.Select(ParseColumn)]),
        ];
    }

    private static Column ParseColumn(string field, int id)
    {
        var match = Field().Match(field);
        if (!match.Success)
            throw new FormatException($"\"{field}\" is not a column of int, float, string or a vector of them");

        var type = Enum.Parse<ColumnType>(match.Groups["type"].Value, ignoreCase: true);
        return new Column(id, match.Groups["name"].Value, type, match.Groups["list"].Success);
    }

    [GeneratedRegex("//.*")]
    private static partial Regex Comment();

    [GeneratedRegex(@"namespace\s+(?<name>[\w.]+);.*?(?=namespace\s|\z)", RegexOptions.Singleline)]
    private static partial Regex Namespace();

    // A row table bears the name of the root table that follows it, with a C in front.
    [GeneratedRegex(@"table\s+C(?<sheet>\w+)\s*\{(?<fields>[^}]*)\}\s*table\s+\k<sheet>\b")]
    private static partial Regex RowTable();

    [GeneratedRegex(@"^(?<name>\w+)\s*:\s*(?<list>\[)?(?<type>int|float|string)\]?$")]
    private static partial Regex Field();
}
