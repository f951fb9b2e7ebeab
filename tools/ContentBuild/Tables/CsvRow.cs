namespace Brackwen.ContentBuild;

/// <param name="Line">Where the row stands in its file, the header being row 1.</param>
public sealed record CsvRow(int Line, Dictionary<string, string> Cells)
{
    /// <summary>The cell of a column; empty when the file has no such column.</summary>
    public string this[string column] => Cells.GetValueOrDefault(column, "");
}
