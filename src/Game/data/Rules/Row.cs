namespace Brackwen.TBL.Rules;

/// <summary>A row under check. There is one of each, so rows compare as the same row.</summary>
/// <param name="Index">Its place among the rows of its table, from 0.</param>
public sealed class Row(Table table, IRowSource source, int index)
{
    public Table Table => table;

    public IRowSource Source => source;

    public int Index => index;

    public Cell Key => this[Table.KeyColumn];

    public Cell this[string column] => new(this, column, source[column]);
}
