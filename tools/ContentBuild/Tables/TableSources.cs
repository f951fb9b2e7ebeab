using Brackwen.SheetGen;

namespace Brackwen.ContentBuild;

/// <summary>Everything that the tables are built from, read but not yet judged against the schema.</summary>
/// <param name="Sheets">content/tables, by sheet name. "UI_Text" has no file there: its keys are those of its texts.</param>
/// <param name="Texts">content/text, by sheet name.</param>
public sealed record TableSources(
    TableSchema Schema, Dictionary<string, CsvTable> Sheets, Dictionary<string, CsvTable> Texts, CsvTable Seeds)
{
    public const string UIText = "UI_Text";

    /// <summary>The language codes, which the sheet "Global" lists.</summary>
    public IEnumerable<string> Languages => Sheets["Global"].Rows.Select(row => row["Index"]).Distinct();

    /// <exception cref="ContentException">A file is missing or is not well-formed CSV.</exception>
    public static TableSources Load(string contentDir)
    {
        var faults = new List<string>();
        var schema = TableSchema.Parse(File.ReadAllText(Path.Combine(contentDir, "tables", "schema.fbs")));
        var sources = new TableSources(
            schema,
            schema.Sheets.Where(sheet => sheet.Name != UIText)
                .ToDictionary(sheet => sheet.Name, sheet => Read("tables", sheet.Name)),
            schema.LangSheets.ToDictionary(sheet => sheet.Name, sheet => Read("text", sheet.Name)),
            Read("tables", "Seeds"));
        return faults.Count == 0 ? sources : throw new ContentException(faults);

        CsvTable Read(string folder, string name)
        {
            string path = Path.Combine(contentDir, folder, $"{name}.csv");
            string file = $"content/{folder}/{name}.csv";
            if (File.Exists(path))
                return CsvTable.Parse(file, File.ReadAllText(path), faults);

            faults.Add($"{file}: the file is missing");
            return new CsvTable(file, [], []);
        }
    }
}
