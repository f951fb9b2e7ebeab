using Brackwen.ContentBuild;

namespace Brackwen.Playtest;

/// <summary>A CSV source as the rules read it. Its faults are reported at its file and row.</summary>
public sealed class CsvSheet(CsvTable table) : ISheetSource
{
    public string Place => table.File;

    public string KeyColumn => table.Header.FirstOrDefault("");

    public IReadOnlyList<IRowSource> Rows { get; } = [.. table.Rows.Select(row => new CsvRowSource(table.File, row))];

    private sealed class CsvRowSource(string file, CsvRow row) : IRowSource
    {
        public string Place => $"{file}, row {row.Line}";

        public string this[string column] => row[column];
    }
}
