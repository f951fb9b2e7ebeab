/*
 * Reads CSV text into a table: the first row that is not blank becomes the header, and later rows
 * are matched to it by column name. A bad row does not stop the reading; it goes into the caller's
 * list of faults, so that one run can report many.
 */
using nietras.SeparatedValues;

namespace Brackwen.ContentBuild;

/// <summary>A CSV source as it was written: a header of column names and rows of text.</summary>
/// <param name="File">The name that faults are reported under.</param>
public sealed record CsvTable(string File, List<string> Header, List<CsvRow> Rows)
{
    public static CsvTable Parse(string file, string text, ICollection<string> faults)
    {
        var table = new CsvTable(file, [], []);
        // The header arrives as an ordinary row, and the reader's own column check is off, so that
        // Add sees rows of the wrong length and can report them.
        var options = Sep.New(',').Reader() with { HasHeader = false, Unescape = true, DisableColCountCheck = true };
        using var reader = options.FromText(text);
        foreach (var row in reader)
        {
            // Blank rows are skipped, but the line number comes from the reader, so later faults
            // still point to the right place.
            if (!row.Span.IsWhiteSpace())
                table.Add(row.LineNumberFrom, row[..].ToStringsArray(), faults);
        }

        return table;
    }

    public string Fault(CsvRow row, string column, string problem) => $"{File}, row {row.Line}, column {column}: {problem}";

    public string HeaderFault(string column, string problem) => $"{File}, row 1, column {column}: {problem}";

    private void Add(int line, string[] cells, ICollection<string> faults)
    {
        if (Header.Count == 0)
        {
            Header.AddRange(cells);
            // The repetition is only noted here. Rows keep the first cell under such a name, since
            // ToDictionary would throw on the second.
            foreach (var repeated in cells.CountBy(name => name).Where(name => name.Value > 1))
                faults.Add(HeaderFault(repeated.Key, "the column is named twice"));
        }
        else if (cells.Length != Header.Count)
            faults.Add($"{File}, row {line}: {cells.Length} cells under {Header.Count} columns (a comma needs quotes)");
        else
            Rows.Add(new CsvRow(line, Header.Zip(cells).DistinctBy(cell => cell.First).ToDictionary()));
    }
}
