namespace Brackwen.SheetGen;

/// <param name="Id">The FlatBuffers field id, which is the column's place in its row.</param>
/// <param name="Type">The type of the value or, in a list column, of each element.</param>
public sealed record Column(int Id, string Name, ColumnType Type, bool IsList);
