using System.Globalization;
using System.Reflection;
using Brackwen.ContentBuild;

namespace Brackwen.Game.Tests;

/// <summary>The shipped tables with a test's changes, packed in memory by the content build's own code.</summary>
public sealed class TestTables
{
    private static readonly string ContentDir =
        typeof(TestTables).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(item => item.Key == "ContentDir").Value!;

    public TableSources Sources { get; } = TableSources.Load(ContentDir);

    public static BuildFile Build { get; } = BuildFile.Load(ContentDir);

    public static string SchemaFile => Path.Combine(ContentDir, "tables", "schema.fbs");

    /// <summary>The repository that the content belongs to.</summary>
    public static string Root => Path.GetDirectoryName(ContentDir)!;

    /// <summary>Replaces a game sheet by CSV text with a header. Columns that are left out are absent.</summary>
    public TestTables Sheet(string sheet, string csv)
    {
        Sources.Sheets[sheet] = Parse(sheet, csv);
        return this;
    }

    /// <summary>Replaces a localisation sheet by CSV text in the form of content/text.</summary>
    public TestTables Texts(string sheet, string csv)
    {
        Sources.Texts[sheet] = Parse(sheet, csv);
        return this;
    }

    /// <summary>Changes one language's text of a key, or with null drops every text of that key.</summary>
    /// <param name="column">Which text of the key, where a sheet has several.</param>
    public TestTables Text(string sheet, object key, string language, string? value, string? column = null)
    {
        var lines = Sources.Texts[sheet].Rows.FindAll(line => line["Key"] == Cell(key) && (column is null || line["Column"] == column));
        if (value is null)
            Sources.Texts[sheet].Rows.RemoveAll(lines.Contains);
        lines.ForEach(line => line.Cells[language] = value!);
        return this;
    }

    /// <summary>Adds a language whose texts are those of another, to the Global sheet and to every text.</summary>
    public TestTables Language(string code, string copyOf)
    {
        var name = new CsvRow(0, Sources.Languages.ToDictionary(language => language, _ => code));
        name.Cells["Key"] = code;
        Sources.Texts["Global"].Rows.Add(name);
        Set("Global", code, "Index", code);
        foreach (var texts in Sources.Texts.Values)
        {
            texts.Header.Add(code);
            texts.Rows.ForEach(line => line.Cells[code] = line[copyOf]);
        }

        return this;
    }

    /// <summary>Gives a game sheet's row, and its texts, another key.</summary>
    public TestTables Renumber(string sheet, object key, object newKey)
    {
        Set(sheet, key, Sources.Sheets[sheet].Header[0], newKey);
        Sources.Texts[sheet].Rows.FindAll(line => line["Key"] == Cell(key)).ForEach(line => line.Cells["Key"] = Cell(newKey));
        return this;
    }

    /// <summary>Lays CSV text over a game sheet: a known key has the named cells changed, and a new key adds a row.</summary>
    public TestTables Patch(string sheet, string csv)
    {
        var patch = Parse(sheet, csv);
        foreach (var row in patch.Rows)
        {
            foreach (var (column, cell) in row.Cells)
                Set(sheet, row[patch.Header[0]], column, cell);
        }

        return this;
    }

    /// <summary>Changes one cell, adding its row if the key is new. A list is written as in a file: "1|2|3".</summary>
    public TestTables Set(string sheet, object key, string column, object value)
    {
        var table = Sources.Sheets[sheet];
        var row = table.Rows.Find(row => row[table.Header[0]] == Cell(key));
        if (row is null)
        {
            row = new CsvRow(0, new() { [table.Header[0]] = Cell(key) });
            table.Rows.Add(row);
        }
        return Set(table, [row], column, value);
    }

    /// <summary>Changes a column in every row.</summary>
    public TestTables SetAll(string sheet, string column, object value) =>
        Set(Sources.Sheets[sheet], Sources.Sheets[sheet].Rows, column, value);

    public TestTables Const(string name, float value) => Set("Const", name, "Value", value);

    /// <summary>Drops every row of a game sheet but those with the given keys.</summary>
    public TestTables Keep(string sheet, params object[] keys)
    {
        var table = Sources.Sheets[sheet];
        table.Rows.RemoveAll(row => !keys.Select(Cell).Contains(row[table.Header[0]]));
        return this;
    }

    /// <summary>Drops the rows of a game sheet with the given keys.</summary>
    public TestTables Remove(string sheet, params object[] keys)
    {
        var table = Sources.Sheets[sheet];
        table.Rows.RemoveAll(row => keys.Select(Cell).Contains(row[table.Header[0]]));
        return this;
    }

    /// <summary>Makes these the game's built-in tables, from its next table load on.</summary>
    public void Install(HeadlessGame game)
    {
        foreach (var (path, text) in TableStep.TextResources(Sources, Build))
            game.Files.SetText(path, text);
    }

    private static string Cell(object value) => Convert.ToString(value, CultureInfo.InvariantCulture)!;

    private static CsvTable Parse(string sheet, string csv)
    {
        var faults = new List<string>();
        var table = CsvTable.Parse(sheet, csv, faults);
        return faults.Count == 0 ? table : throw new ContentException(faults);
    }

    private TestTables Set(CsvTable table, IEnumerable<CsvRow> rows, string column, object value)
    {
        if (!table.Header.Contains(column))
            table.Header.Add(column);
        foreach (var row in rows)
            row.Cells[column] = Cell(value);
        return this;
    }
}
