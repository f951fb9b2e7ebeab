using System.Runtime.Serialization;

namespace Brackwen.Libs.Data;

/// <summary>A node with a typed value: a leaf or a record. Either can be the element of a map.</summary>
public abstract class DocValue<T> : DocBase
{
    [IgnoreDataMember]
    public T? _Value
    {
        get => GetDocValue();
        set => SetDocValue(value);
    }

    /// <summary>The map that this node was last added to.</summary>
    private protected IDocMap? Map { get; private set; }

    /// <summary>Makes the node the element of <paramref name="map"/> under <paramref name="key"/>.</summary>
    public void OnAddMap(IDocBase map, object key)
    {
        Map = map as IDocMap;
        _SubKey = key;
        Settle(DirtyFlag.NONE);
    }

    /// <summary>The value in a form that shares no node with this one.</summary>
    internal virtual T? CopyValue() => _Value;

    protected abstract T? GetDocValue();

    protected abstract void SetDocValue(T? value);
}
