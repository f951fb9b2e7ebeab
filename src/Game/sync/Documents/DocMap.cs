using System.Collections;

namespace Brackwen.Libs.Data;

/// <summary>A dictionary whose elements are nodes with paths of their own, so that changes inside them are tracked too.</summary>
/// <typeparam name="TKey">An integer or a text without dots.</typeparam>
/// <typeparam name="TVal">A plain type or a record class.</typeparam>
public abstract partial class DocMap<TKey, TVal> : DocBase, IDictionary<TKey, TVal>, IDocMap, IDocTrans, IComparable
    where TKey : notnull
{
    private const string AlreadyAssigned = "[Already Assigned Object]";

    private static readonly bool HoldsRecords = typeof(TVal).IsAssignableTo(typeof(DocValue<TVal>));

    private readonly OrderedDictionary<TKey, DocValue<TVal>> Data = [];

    protected DocMap() => Settle(DirtyFlag.EMPTY);

    /// <summary>The whole map; null while it holds nothing. A write takes over the records of the map that it is given.</summary>
    public IDictionary<TKey, TVal>? _Value
    {
        get => _DirtyFlag == DirtyFlag.EMPTY ? null : this;
        set => Replace(value);
    }

    public ICollection<TKey> Keys => Data.Keys;

    public ICollection<TVal> Values => Data.Values.Select(element => element._Value!).ToList();

    public int Count => Data.Count;

    public bool IsReadOnly => IsLocked;

    /// <summary>A write to a present key goes into its element. Null in place of a record removes the key.</summary>
    public TVal this[TKey key]
    {
        get => ElementOf(key)._Value!;
        set
        {
            if (Data.TryGetValue(key, out var element))
                element._Value = value;
            else
                Add(key, value);
        }
    }

    public override void Ready(IDocBase parent)
    {
        if (_IsReady || parent._Root is null)
            return;

        base.Ready(parent);
        foreach (var element in Data.Values)
            element.Ready(this);
    }

    public override void Reset() => Clear();

    public override string ToJSON() => JsonLib.Encode(this);

    public bool ContainsKey(TKey key) => Data.ContainsKey(key);

    /// <summary>A record becomes the element itself, so later writes to it are edits of this map's document.</summary>
    public void Add(TKey key, TVal value)
    {
        RequireWritable();
        RequireAddable(key, value);
        if (value is DocBase record && Holds(record))
            throw new InvalidOperationException(AlreadyAssigned);
        if (Data.ContainsKey(key))
            throw new ArgumentException($"An item with the same key has already been added. Key: {key}");

        TrackAddition(key);
        var element = value as DocValue<TVal> ?? new CFieldItem();
        if (element is CFieldItem item)
            item.OnAddMap(this, key, value);
        else
            element.OnAddMap(this, key);
        Data.Add(key, element);
        if (_IsReady)
            element.Ready(this);
    }

    public void Add(KeyValuePair<TKey, TVal> item) => Add(item.Key, item.Value);

    public bool Remove(TKey key)
    {
        RequireWritable();
        if (!Data.TryGetValue(key, out var element))
            return false;

        if (_IsReady)
            TrackRemoval(key, element);
        Data.Remove(key);
        Release([element]);
        return true;
    }

    /// <summary>Removes by the key alone.</summary>
    public bool Remove(KeyValuePair<TKey, TVal> item) => Remove(item.Key);

    /// <summary>Removes every key in order, as <see cref="Remove(TKey)"/> does, but empties the elements in one step.</summary>
    public void Clear()
    {
        RequireWritable();
        var left = Data.ToArray();
        if (_IsReady)
        {
            foreach (var (key, element) in left)
                TrackRemoval(key, element);
        }

        Data.Clear();
        Release(left.Select(pair => pair.Value));
    }

    public void AddItem(string key, string? value) => Add(KeyOf(key), DocUtils.FromText<TVal>(value)!);

    public void DelItem(string key) => Remove(KeyOf(key));

    public DocBase GetItem(string key) => ElementOf(KeyOf(key));

    public IEnumerator<KeyValuePair<TKey, TVal>> GetEnumerator()
    {
        foreach (var (key, element) in Data)
            yield return new(key, element._Value!);
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    // Documents don't offer these four. Mind that LINQ's ToArray and ToList go through CopyTo.
    public bool TryGetValue(TKey key, out TVal value) => throw new NotImplementedException();

    public bool Contains(KeyValuePair<TKey, TVal> item) => throw new NotImplementedException();

    public void CopyTo(KeyValuePair<TKey, TVal>[] array, int arrayIndex) => throw new NotImplementedException();

    public int CompareTo(object? obj) => throw new NotImplementedException();

    private static TKey KeyOf(string text) => DocUtils.FromText<TKey>(text)!;

    /// <summary>An element is held under the key that it was given, so one look-up finds it.</summary>
    private bool Holds(DocBase record) =>
        record._SubKey is TKey key && Data.TryGetValue(key, out var element) && element == record;

    private DocValue<TVal> ElementOf(TKey key) =>
        Data.TryGetValue(key, out var element) ? element : throw new KeyNotFoundException($"{GetName()}. NotExistedKey:{key}");

    private static void RequireAddable(TKey key, TVal value)
    {
        if (DocUtils.ToText(key).Contains(PathSeparator))
            throw new ArgumentException($"The key '{key}' could not be told from a path: it has a dot.", nameof(key));
        if (HoldsRecords)
            ArgumentNullException.ThrowIfNull(value);
        if (value is DocBase { _IsReady: true })
            throw new InvalidOperationException(AlreadyAssigned);
    }

    /// <summary>The element node of a plain value.</summary>
    public sealed class CFieldItem : DocField<TVal>
    {
        public override string GetName() => " ";

        public void OnAddMap(DocBase map, TKey key, TVal value)
        {
            OnAddMap(map, key);
            _Value = value;
        }
    }
}
