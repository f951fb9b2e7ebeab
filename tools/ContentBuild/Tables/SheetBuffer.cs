using Google.FlatBuffers;

namespace Brackwen.ContentBuild;

/// <summary>Writes the FlatBuffers form of a table: a root whose one field is the vector of rows.</summary>
public static class SheetBuffer
{
    /// <param name="rows">As <see cref="SheetRows"/> makes them: the index of a value is its field id.</param>
    public static byte[] FromRows(IEnumerable<object?[]> rows)
    {
        var builder = new FlatBufferBuilder(1024);
        int[] offsets = [.. rows.Select(row => WriteRow(builder, row))];
        return Finish(builder, WriteVector(builder, offsets, sizeof(int), builder.AddOffset));
    }

    public static byte[] FromSeeds(short[] values)
    {
        var builder = new FlatBufferBuilder(1024);
        return Finish(builder, WriteVector(builder, values, sizeof(short), builder.AddShort));
    }

    private static int WriteRow(FlatBufferBuilder builder, object?[] row)
    {
        // Strings and vectors have to be written before the table that points to them.
        int[] offsets = Array.ConvertAll(row, value => WriteReferenced(builder, value));
        builder.StartTable(row.Length);
        for (int id = 0; id < row.Length; id++)
        {
            if (row[id] is int whole)
                builder.AddInt(id, whole, 0);
            else if (row[id] is float real)
                builder.AddFloat(id, real, 0);
            else if (row[id] is not null)
                builder.AddOffset(id, offsets[id], 0);
        }

        return builder.EndTable();
    }

    private static int WriteReferenced(FlatBufferBuilder builder, object? value) => value switch
    {
        string text => builder.CreateString(text).Value,
        object[] and [int, ..] list => WriteVector<int>(builder, [.. list.Cast<int>()], sizeof(int), builder.AddInt),
        object[] and [float, ..] list => WriteVector<float>(builder, [.. list.Cast<float>()], sizeof(float), builder.AddFloat),
        object[] list =>
            WriteVector(builder, Array.ConvertAll(list, item => WriteReferenced(builder, item)), sizeof(int), builder.AddOffset),
        _ => 0,
    };

    private static int WriteVector<T>(FlatBufferBuilder builder, T[] items, int itemSize, Action<T> add)
    {
        builder.StartVector(itemSize, items.Length, itemSize);

        // A buffer is built from its end towards its start.
        for (int j = items.Length - 1; j >= 0; j--)
            add(items[j]);
        return builder.EndVector().Value;
    }

    private static byte[] Finish(FlatBufferBuilder builder, int rowsVector)
    {
        builder.StartTable(1);
        builder.AddOffset(0, rowsVector, 0);
        builder.Finish(builder.EndTable());
        return builder.SizedByteArray();
    }
}
