namespace Brackwen.TBL.Rules;

/// <summary>A sheet under check.</summary>
public sealed class Table
{
    private readonly ISheetSource source;
    private readonly Faults faults;
    private Dictionary<string, Row>? byKey;

    public Table(string name, ISheetSource source, Faults faults)
    {
        Name = name;
        this.source = source;
        this.faults = faults;
        Rows = [.. source.Rows.Select((row, index) => new Row(this, row, index))];
    }

    public string Name { get; }

    public List<Row> Rows { get; }

    public string KeyColumn => source.KeyColumn;

    public IEnumerable<Cell> Column(string name) => Rows.Select(row => row[name]);

    /// <summary>The first row of that key.</summary>
    public Row? Find(object key)
    {
        // Looked up by every rule that follows a key. Tests change the rows before the check, never during it.
        byKey ??= Rows.DistinctBy(row => row.Key.Text).ToDictionary(row => row.Key.Text);
        return byKey.GetValueOrDefault(key.ToString() ?? "");
    }

    public List<Row> Where(string column, object value) => Rows.FindAll(row => row[column].Text == value.ToString());

    /// <summary>For a problem of the table as a whole, such as a row that it lacks.</summary>
    public bool Require(bool holds, string problem) => faults.Require(holds, source.Place, problem);

    public bool Require(bool holds, Row row, string column, string problem)
    {
        if (!holds)
            faults.Add($"{row.Source.Place}, column {column}: {problem}");
        return holds;
    }

    public void Advise(bool holds, Row row, string column, string problem) =>
        faults.Advise(holds, $"{row.Source.Place}, column {column}", problem);

    public Row? RequireRow(object key, string purpose)
    {
        var row = Find(key);
        Require(row is not null, $"there is no row {key} ({purpose})");
        return row;
    }
}
