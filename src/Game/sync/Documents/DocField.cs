/*
 * Keeps a committed value beside a pending one, so that a write to an attached leaf can still be
 * rolled back. SetDocValue enters the leaf in the root's UpdateLogs; later Apply commits and logs
 * the value, or Restore drops it.
 */
namespace Brackwen.Libs.Data;

/// <summary>A leaf: one plain value.</summary>
public abstract class DocField<T> : DocValue<T>, IDocField, IDocTrans
{
    /// <summary>The committed value.</summary>
    private T? _Now;

    /// <summary>The pending value, unless the state is NONE.</summary>
    private T? _Next;

    public override void Reset() => Keep(default);

    public override string? ToJSON() => DocUtils.ToText(_Now);

    public void SetValue(string? text) => _Value = DocUtils.FromText<T>(text);

    public virtual void Apply()
    {
        // This comes before the logging, because LogChange takes its text from ToJSON, which reads
        // _Now.
        _Now = _Value;
        if (_DirtyFlag == DirtyFlag.UPDATE)
            LogChange(DirtyFlag.UPDATE, this);
        Keep(_Now);
    }

    public virtual void Restore() => Keep(_DirtyFlag == DirtyFlag.CREATE ? default : _Now);

    internal override void CopyFrom(DocBase? source) => _Value = source is DocField<T> field ? field._Value : default;

    internal override void Wipe() => Reset();

    protected override T? GetDocValue() => _DirtyFlag == DirtyFlag.NONE ? _Now : _Next;

    protected override void SetDocValue(T? value)
    {
        RequireWritable();
        if (!_IsReady)
        {
            Keep(value);
        }
        else if (_Now is not null && EqualityComparer<T>.Default.Equals(_Now, value))
        {
            // Writing the committed value cancels the change: with 5 committed and 7 pending,
            // writing 5 leaves nothing to log.
            Keep(_Now);
            _Root.UpdateLogs.Remove(_UpdateKey);
        }
        else
        {
            // A committed null also gets here when null is written again, so that write counts as
            // a change.
            _Next = value;
            _DirtyFlag = IsCreateFlag(_Parent!._DirtyFlag) ? DirtyFlag.CREATE : DirtyFlag.UPDATE;
            EnterPending();
        }
    }

    private void Keep(T? value)
    {
        _Now = value;
        _Next = default;
        Settle(DirtyFlag.NONE);
    }
}
