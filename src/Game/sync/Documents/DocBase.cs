using System.Diagnostics.CodeAnalysis;
using System.Runtime.Serialization;

namespace Brackwen.Libs.Data;

/// <summary>
/// A node of a document tree. A node is attached to its root when it is first touched in edit mode, and stays attached.
/// From then on its writes are gated and tracked; until then they take effect at once.
/// </summary>
public abstract partial class DocBase : IDocBase
{
    internal const char PathSeparator = '.';

    [IgnoreDataMember]
    public DocRoot? _Root { get; private protected set; }

    [IgnoreDataMember]
    public IDocBase? _Parent { get; private protected set; }

    /// <summary>The node's path: the member names and map keys below the root, joined by dots.</summary>
    [IgnoreDataMember]
    public string? _UpdateKey { get; private protected set; }

    /// <summary>The node's key, when it is an element of a map.</summary>
    [IgnoreDataMember]
    public object? _SubKey { get; private protected set; }

    [IgnoreDataMember]
    public DirtyFlag _DirtyFlag { get; private protected set; }

    [IgnoreDataMember]
    [MemberNotNullWhen(true, nameof(_Root), nameof(_UpdateKey))]
    public bool _IsReady => _Root is not null;

    public static bool IsCreateFlag(DirtyFlag flag) => flag is DirtyFlag.CREATE or DirtyFlag.ADD_ITEM;

    /// <summary>Attaches the node under <paramref name="parent"/>, provided that the parent is attached.</summary>
    public virtual void Ready(IDocBase parent)
    {
        if (_IsReady)
            return;

        _Parent = parent;
        _Root = parent._Root;
        var segment = DocUtils.ToText(_SubKey) ?? GetName();
        _UpdateKey = parent._UpdateKey switch
        {
            null => "",
            "" => segment,
            var path => path + PathSeparator + segment,
        };
    }

    public abstract void Reset();

    /// <summary>The node's path segment. A schema names the class of member M "CM", so the name is the class's.</summary>
    public virtual string GetName() => GetType().Name[1..];

    /// <summary>The node's value as a change-log entry carries it.</summary>
    public abstract string? ToJSON();

    /// <summary>Returns a member's node, attaching it first when the document is being edited.</summary>
    public TNode FieldGet<TNode>(TNode child) where TNode : DocBase
    {
        if (!child._IsReady && _Root is { IsEditMode: true })
            child.Ready(this);
        return child;
    }

    /// <summary>As <see cref="FieldGet"/>, but null while the member holds nothing.</summary>
    public TNode? FieldGetValue<TNode>(TNode child) where TNode : DocBase =>
        FieldGet(child)._DirtyFlag == DirtyFlag.EMPTY ? null : child;

    public TNode FieldSet<TNode>(TNode child) where TNode : DocBase => FieldGet(child);

    /// <summary>Writes the value of a node of the same class (null: nothing) into this one, sharing no node with it.</summary>
    internal abstract void CopyFrom(DocBase? source);

    /// <summary>Puts the node and everything below it back as it was constructed, untracked.</summary>
    internal abstract void Wipe();

    /// <summary>Makes the node and everything below it unattached again, as if no document had held them.</summary>
    internal virtual void Detach() => (_Root, _Parent, _UpdateKey) = (null, null, null);
}
