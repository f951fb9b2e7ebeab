namespace Brackwen.TBL;

/// <summary>A column of a sheet as its schema gives it.</summary>
/// <param name="Id">The FlatBuffers field id, which is the column's place in its row.</param>
/// <param name="Type">The type of the value or, in a list column, of each element.</param>
public sealed record SheetColumn(int Id, string Name, ColumnType Type, bool IsList);
