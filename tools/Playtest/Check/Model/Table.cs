/*
 * Wraps a CSV source so that rules can find rows by the text of a cell and report faults at the
 * file or at one cell. The Require methods pass the condition back, which lets a caller skip
 * checks that depend on it.
 */
using Brackwen.ContentBuild;

namespace Brackwen.Playtest;

/// <summary>A CSV source under check.</summary>
public sealed class Table
{
    private readonly CsvTable source;
    private readonly Faults faults;

    public Table(string name, CsvTable source, Faults faults)
    {
        Name = name;
        this.source = source;
        this.faults = faults;
        Rows = [.. source.Rows.Select(row => new Row(this, row))];
    }

    public string Name { get; }

    public List<Row> Rows { get; }

    public string KeyColumn => source.Header.FirstOrDefault("");

    public IEnumerable<Cell> Column(string name) => Rows.Select(row => row[name]);

    /// <summary>
    /// Compares text, not numbers: the key 7 finds "7" but not "07". The first match wins, and null
    /// means none. Each call walks the rows.
    /// </summary>
    public Row? Find(object key) => Rows.Find(row => row.Key.Text == key.ToString());

    public List<Row> Where(string column, object value) => Rows.FindAll(row => row[column].Text == value.ToString());

    /// <summary>For a problem of the table as a whole, such as a row that it lacks.</summary>
    public bool Require(bool holds, string problem) => faults.Require(holds, source.File, problem);

    public bool Require(bool holds, CsvRow row, string column, string problem)
    {
        if (!holds)
            faults.Add(source.Fault(row, column, problem));
        return holds;
    }

    /// <summary>
    /// Null comes back when the row is missing, and the fault has then been reported already.
    /// </summary>
    public Row? RequireRow(object key, string purpose)
    {
        var row = Find(key);
        Require(row is not null, $"there is no row {key} ({purpose})");
        return row;
    }
}
