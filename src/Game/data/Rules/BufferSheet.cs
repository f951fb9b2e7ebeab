using System.Globalization;
using Google.FlatBuffers;
using FlatTable = Google.FlatBuffers.Table;

namespace Brackwen.TBL.Rules;

/// <summary>A game sheet of a table file as the rules read it. Its faults are reported at its name and row.</summary>
public sealed class BufferSheet : ISheetSource
{
    private readonly Dictionary<string, int> columnAt;

    /// <param name="buffer">Null when the version has no such sheet.</param>
    public BufferSheet(string name, ByteBuffer? buffer, SheetColumn[] columns)
    {
        Place = name;
        KeyColumn = columns[0].Name;
        columnAt = columns.Index().ToDictionary(column => column.Item.Name, column => column.Index);
        try
        {
            Rows = buffer is null ? [] : ReadRows(buffer, columns);
            Problem = buffer is null ? "the version has no such sheet" : null;
        }
        catch (Exception e)
        {
            // Every read is tested against the buffer's bounds, so a damaged sheet throws here and nowhere later.
            (Rows, Problem) = ([], $"the sheet does not read: {e.Message}");
        }
    }

    public string Place { get; }

    public string KeyColumn { get; }

    public IReadOnlyList<IRowSource> Rows { get; }

    /// <summary>Why the sheet has no rows to check, or null.</summary>
    public string? Problem { get; }

    private List<IRowSource> ReadRows(ByteBuffer buffer, SheetColumn[] columns)
    {
        var root = new FlatTable(buffer.RootPosition(), buffer);
        int count = root.ReadLength(0);
        var rows = new List<IRowSource>();
        for (int j = 0; j < count; j++)
        {
            var row = root.ReadTable(0, j) ?? throw new InvalidDataException($"row {j + 1} is missing");
            string[] cells = [.. columns.Select(column => Text(row, column))];
            rows.Add(new BufferRow($"{Place}, row {j + 1} ({cells[0]})", cells, columnAt));
        }

        return rows;
    }

    /// <summary>The form that a CSV source gives the same value: a list as "1|2|3", a number as it reads back.</summary>
    private static string Text(FlatTable row, SheetColumn column)
    {
        if (!column.IsList)
            return Element(row, column, j: null);

        int length = row.ReadLength(column.Id);
        return string.Join('|', Enumerable.Range(0, length).Select(j => Element(row, column, j)));
    }

    private static string Element(FlatTable row, SheetColumn column, int? j) => column.Type switch
    {
        ColumnType.Int => (j is { } at ? row.ReadInt(column.Id, at) : row.ReadInt(column.Id)).ToString(CultureInfo.InvariantCulture),
        ColumnType.Float =>
            (j is { } at ? row.ReadFloat(column.Id, at) : row.ReadFloat(column.Id)).ToString(CultureInfo.InvariantCulture),
        _ => (j is { } at ? row.ReadString(column.Id, at) : row.ReadString(column.Id)) ?? "",
    };

    private sealed class BufferRow(string place, string[] cells, Dictionary<string, int> columnAt) : IRowSource
    {
        public string Place => place;

        public string this[string column] => columnAt.TryGetValue(column, out int at) ? cells[at] : "";
    }
}
