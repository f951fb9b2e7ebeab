/*
 * Reads a seed table in place from its FlatBuffers buffer, where field 0 is a vector of shorts.
 * GetRootAsSeeds binds a value to the buffer's root table; RowsLength and Rows then read through
 * it on each call.
 */
using Brackwen.TBL;
using Google.FlatBuffers;

namespace Brackwen.Data;

/// <summary>The root of a seed table's buffer.</summary>
public struct Seeds : IFlatbufferObject
{
    private Table __p;

    public readonly ByteBuffer? ByteBuffer => __p.bb;

    public readonly int RowsLength => __p.ReadLength(0);

    public static Seeds GetRootAsSeeds(ByteBuffer _bb) => GetRootAsSeeds(_bb, default);

    public static Seeds GetRootAsSeeds(ByteBuffer _bb, Seeds obj) => obj.__assign(_bb.RootPosition(), _bb);

    /// <summary>
    /// j must be from 0 to RowsLength - 1, since the element's address is computed without
    /// comparing j to the count.
    /// </summary>
    public readonly short Rows(int j) => __p.ReadShort(0, j);

    public ArraySegment<byte>? GetRowsBytes()
    {
        // Field 0 has its vtable entry at 4 + 2 * 0 = 4.
        int field = __p.__offset(4);
        if (field == 0)
            return null;
        // The length is in bytes, so 3 rows give 6.
        return __p.bb.ToArraySegment(__p.__vector(field), RowsLength * sizeof(short));
    }

    public void __init(int _i, ByteBuffer _bb) => __p = new Table(_i, _bb);

    public Seeds __assign(int _i, ByteBuffer _bb)
    {
        __init(_i, _bb);
        return this;
    }
}
