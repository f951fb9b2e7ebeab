using Google.FlatBuffers;

namespace Brackwen.DataHelper;

/// <summary>Fixed sequences of numbers that travel with the data tables, by table index.</summary>
public sealed partial class Seeds : OrderedDictionary<int, IReadOnlyList<short>>
{
    /// <summary>How many positions a cursor runs through before it starts again.</summary>
    public const int MaxValue = 10000;

    /// <summary>The table indexes in the order they were added, as of the last <see cref="KeyGen"/>.</summary>
    public IReadOnlyList<int>? KeyList { get; set; }

    public void Add(int idx, ByteBuffer buff)
    {
        var table = Data.Seeds.GetRootAsSeeds(buff);
        Add(idx, TBL.Utils.ToList(table.RowsLength, table.Rows).AsReadOnly());
    }

    public void KeyGen() => KeyList = [.. Keys];
}
