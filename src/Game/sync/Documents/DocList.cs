using System.Collections;

namespace Brackwen.Libs.Data;

/// <summary>An ordered list of plain items, tracked as a whole: after any edit, the commit logs all of it.</summary>
public abstract partial class DocList<T> : DocBase, IList<T>, IDocList, IDocTrans
{
    private readonly List<T> Data = [];

    protected DocList() => Settle(DirtyFlag.EMPTY);

    /// <summary>The whole list; null while it holds nothing or is being deleted. A write copies the items.</summary>
    public IList<T>? _Value
    {
        get => _DirtyFlag is DirtyFlag.EMPTY or DirtyFlag.DELETE ? null : this;
        set => Replace(value?.ToArray());
    }

    public int Count => Data.Count;

    public bool IsReadOnly => IsLocked;

    public T this[int index]
    {
        get => Data[index];
        set => Edit(() => Data[index] = value);
    }

    public override void Reset() => Clear();

    public override string ToJSON() => JsonLib.Encode(Data);

    public void SetValue(string? text) => _Value = DocUtils.FromText<List<T>>(text);

    public int IndexOf(T item) => Data.IndexOf(item);

    public bool Contains(T item) => Data.Contains(item);

    public void CopyTo(T[] array, int arrayIndex) => Data.CopyTo(array, arrayIndex);

    public void Add(T item) => Edit(() => Data.Add(item));

    public void Insert(int index, T item) => Edit(() => Data.Insert(index, item));

    public void Clear() => Edit(Data.Clear);

    /// <summary>Marks the list as changed whether or not the item is there.</summary>
    public bool Remove(T item)
    {
        RequireWritable();
        Mark();
        return Data.Remove(item);
    }

    public void RemoveAt(int index)
    {
        RequireWritable();
        Mark();
        Data.RemoveAt(index);
    }

    public IEnumerator<T> GetEnumerator()
    {
        foreach (var item in Data)
            yield return item;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void Edit(Action change)
    {
        RequireWritable();
        change();
        Mark();
    }
}
