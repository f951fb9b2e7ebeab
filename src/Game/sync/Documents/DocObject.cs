using System.Runtime.CompilerServices;

namespace Brackwen.Libs.Data;

/// <summary>
/// A record: a node with named members, declared as <see cref="DocMember"/> describes.
/// Writing a record to it copies that record's values into its own member nodes.
/// </summary>
/// <typeparam name="TDoc">The record class itself.</typeparam>
public abstract class DocObject<TDoc> : DocValue<TDoc>, IDocObject, IDocTrans, IComparable where TDoc : class
{
    protected DocObject() => Settle(DirtyFlag.EMPTY);

    private protected DocMember[] Members => DocMember.Of(GetType());

    public override void Reset()
    {
        foreach (var member in Members)
            member.NodeOf(this).Reset();
    }

    public override string ToJSON() => JsonLib.Encode(this);

    public virtual void Apply()
    {
        if (_DirtyFlag is DirtyFlag.CREATE or DirtyFlag.DELETE)
            LogChange(_DirtyFlag, this);

        // An UPDATE has no entry of its own: the members that changed write theirs.
        if (_DirtyFlag == DirtyFlag.DELETE)
            Wipe();
        else
            Settle(_DirtyFlag == DirtyFlag.CREATE ? DirtyFlag.NONE : _DirtyFlag);
    }

    public virtual void Restore()
    {
        if (_DirtyFlag == DirtyFlag.CREATE)
            Wipe();
        else
            Settle(_DirtyFlag == DirtyFlag.DELETE ? _PrevFlag : _DirtyFlag);
    }

    /// <summary>Orders records by identity.</summary>
    public int CompareTo(object? obj) => obj is null ? -1 : RuntimeHelpers.GetHashCode(this) - RuntimeHelpers.GetHashCode(obj);

    public virtual TDoc GetObject() => (TDoc)(object)this;

    /// <summary>Writes each member of <paramref name="other"/> to this record's, each write tracked on its own.</summary>
    public virtual void SetObject(TDoc other)
    {
        var source = (DocBase)(object)other;
        foreach (var member in Members)
            FieldSet(member.NodeOf(this)).CopyFrom(source.FieldGetValue(member.NodeOf(source)));
    }

    internal override TDoc CopyValue()
    {
        var copy = (DocObject<TDoc>)Activator.CreateInstance(GetType())!;
        copy.SetObject(GetObject());
        return copy.GetObject();
    }

    internal override void CopyFrom(DocBase? source) => _Value = source as TDoc;

    internal override void Detach()
    {
        base.Detach();
        foreach (var member in Members)
            member.NodeOf(this).Detach();
    }

    internal override void Wipe()
    {
        foreach (var member in Members)
            member.NodeOf(this).Wipe();
        Settle(DirtyFlag.EMPTY);
    }

    protected override TDoc? GetDocValue() => _DirtyFlag is DirtyFlag.DELETE or DirtyFlag.EMPTY ? null : GetObject();

    protected override void SetDocValue(TDoc? value)
    {
        RequireWritable();
        if (value is null && Map is not null)
        {
            // A change log has no way to say that a key stays and holds nothing, so the key goes.
            Map.DelItem(DocUtils.ToText(_SubKey!));
        }
        else if (_IsReady)
        {
            // Undoing what is pending here would also take it out of a source that is this very record.
            WriteTracked(ReferenceEquals(value, this) ? CopyValue() : value);
        }
        else if (value is null)
        {
            Wipe();
        }
        else
        {
            SetObject(value);
            Settle(DirtyFlag.NONE);
        }
    }

    private void WriteTracked(TDoc? value)
    {
        UndoPending();
        _PrevFlag = _DirtyFlag;
        if (value is not null)
        {
            _DirtyFlag = _PrevFlag == DirtyFlag.EMPTY ? DirtyFlag.CREATE : DirtyFlag.UPDATE;
            SetObject(value);
            EnterPending();
        }
        else if (_DirtyFlag != DirtyFlag.EMPTY)
        {
            _DirtyFlag = DirtyFlag.DELETE;
            EnterPending();
        }
    }
}
