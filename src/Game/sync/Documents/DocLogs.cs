namespace Brackwen.Libs.Data;

/// <summary>A change log: what one commit did to a document, in an order in which it can be replayed.</summary>
public sealed class DocLogs : List<DocLogs.Item>
{
    private static readonly Utils.ObjectPool<Item> Pool = new(5, null, null);

    public void Add(DirtyFlag flag, string? key, string? value)
    {
        var item = Pool.Get();
        item.Flag = (int)flag;
        item.Key = key;
        item.Value = value;
        Add(item);
    }

    /// <summary>Empties the log. Its entries go back to a shared pool, so nobody may keep them.</summary>
    public new void Clear()
    {
        ForEach(Pool.Free);
        base.Clear();
    }

    public string ToJson() => JsonLib.Encode(this);

    public sealed class Item
    {
        /// <summary>A <see cref="DirtyFlag"/>, as its number.</summary>
        public int Flag;

        /// <summary>The path of the node.</summary>
        public string? Key;

        /// <summary>A plain value as text (null for a null text); anything else as JSON.</summary>
        public string? Value;

        public void CleanUp() => (Flag, Key, Value) = (0, null, null);

        public bool CompareTo(Item other) => Flag == other.Flag && Key == other.Key && Value == other.Value;
    }
}
