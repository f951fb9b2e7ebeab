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
        // A node has one place. The map that it leaves is not attached, or the node would be and could not be added.
        if (Map is not null && Map != map && _SubKey is not null)
            Map.DelItem(DocUtils.ToText(_SubKey));

        Map = map as IDocMap;
        _SubKey = key;
        Settle(DirtyFlag.NONE);
    }

    /// <summary>
    /// Makes the node, which has left <paramref name="map"/> for good, a free one that any map may take; unless another map
    /// has taken it over since.
    /// </summary>
    internal void OnLeaveMap(IDocMap map)
    {
        if (Map != map)
            return;

        Map = null;
        _SubKey = null;
        Detach();
    }

    /// <summary>The value in a form that shares no node with this one.</summary>
    internal virtual T? CopyValue() => _Value;

    protected abstract T? GetDocValue();

    protected abstract void SetDocValue(T? value);
}
