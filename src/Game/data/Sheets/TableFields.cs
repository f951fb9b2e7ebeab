using Google.FlatBuffers;

namespace Brackwen.TBL;

/// <summary>Reads a table's fields in place, by field id. An absent field reads as 0, no string or no elements.</summary>
internal static class TableFields
{
    public static int RootPosition(this ByteBuffer buffer) => buffer.GetInt(buffer.Position) + buffer.Position;

    public static int ReadInt(this Table table, int id) => table.Field(id) is int at ? table.bb.GetInt(at) : 0;

    public static float ReadFloat(this Table table, int id) => table.Field(id) is int at ? table.bb.GetFloat(at) : 0;

    public static string? ReadString(this Table table, int id) => table.Field(id) is int at ? table.__string(at) : null;

    public static int ReadLength(this Table table, int id) =>
        table.Field(id) is int at ? table.bb.GetInt(table.__indirect(at)) : 0;

    public static int ReadInt(this Table table, int id, int j) => table.Element(id, j) is int at ? table.bb.GetInt(at) : 0;

    public static float ReadFloat(this Table table, int id, int j) => table.Element(id, j) is int at ? table.bb.GetFloat(at) : 0;

    public static string? ReadString(this Table table, int id, int j) =>
        table.Element(id, j) is int at ? table.__string(at) : null;

    public static short ReadShort(this Table table, int id, int j) =>
        table.Element(id, j, sizeof(short)) is int at ? table.bb.GetShort(at) : default;

    public static TRow? ReadRow<TRow>(this Table table, int id, int j) where TRow : struct, IFlatbufferObject
    {
        if (table.ReadTable(id, j) is not { } found)
            return null;

        var row = new TRow();
        row.__init(found.bb_pos, found.bb);
        return row;
    }

    /// <summary>An element of a vector of tables.</summary>
    public static Table? ReadTable(this Table table, int id, int j) =>
        table.Element(id, j) is int at ? new Table(table.__indirect(at), table.bb) : null;

    // The vtable holds two bytes for each field, after a header of four. An offset of 0 marks an absent field.
    private static int? Field(this Table table, int id)
    {
        int offset = table.__offset(4 + 2 * id);
        return offset == 0 ? null : table.bb_pos + offset;
    }

    // A vector is its count followed by its elements.
    private static int? Element(this Table table, int id, int j, int size = sizeof(int)) =>
        table.Field(id) is int at ? table.__indirect(at) + sizeof(int) + j * size : null;
}
