/*
 * Tracks a list by holding the live items in Data against the committed ones in Prev. Replace and
 * Mark set the state and enter an attached list in the root's UpdateLogs; Apply then logs it and
 * copies Data to Prev, while Restore refills Data from Prev.
 */
namespace Brackwen.Libs.Data;

public abstract partial class DocList<T>
{
    /// <summary>The committed items of an attached list.</summary>
    private T[] Prev = [];

    public override void Ready(IDocBase parent)
    {
        if (_IsReady || parent._Root is null)
            return;

        base.Ready(parent);
        Prev = [.. Data];
    }

    public virtual void Apply()
    {
        // A deletion's entry holds the committed items.
        if (_DirtyFlag == DirtyFlag.DELETE)
            Fill(Prev);
        if (_DirtyFlag is DirtyFlag.CREATE or DirtyFlag.UPDATE or DirtyFlag.DELETE)
            LogChange(_DirtyFlag, this);

        if (_DirtyFlag is DirtyFlag.DELETE or DirtyFlag.EMPTY)
        {
            // Wipe clears the items and Prev, so it has to follow the logging.
            Wipe();
            return;
        }

        Prev = [.. Data];
        Settle(DirtyFlag.NONE);
    }

    public virtual void Restore()
    {
        Fill(Prev);
        // Edits change _DirtyFlag alone, so _PrevFlag still has the state from before them: a list
        // created in this transaction goes back to EMPTY.
        Settle(_PrevFlag);
    }

    internal override void CopyFrom(DocBase? source) => _Value = source as IList<T>;

    internal override void Wipe()
    {
        Data.Clear();
        Prev = [];
        Settle(DirtyFlag.EMPTY);
    }

    private void Replace(T[]? items)
    {
        RequireWritable();
        if (_IsReady)
            UndoPending();
        else
            Wipe();

        // The state is settled again here, so Mark picks CREATE for a list that held nothing and
        // UPDATE for another.
        Fill(items ?? []);
        if (items is not null)
        {
            Mark();
        }
        else if (_DirtyFlag != DirtyFlag.EMPTY)
        {
            _DirtyFlag = DirtyFlag.DELETE;
            EnterPending();
        }
    }

    /// <summary>Notes an edit. An edit of a list that held nothing creates it.</summary>
    private void Mark()
    {
        if (!_IsReady)
        {
            Settle(DirtyFlag.NONE);
            return;
        }

        // A second edit keeps a pending CREATE, so the commit still logs a creation.
        _DirtyFlag = _DirtyFlag switch
        {
            DirtyFlag.EMPTY => DirtyFlag.CREATE,
            DirtyFlag.NONE => DirtyFlag.UPDATE,
            var pending => pending,
        };
        EnterPending();
    }

    private void Fill(T[] items)
    {
        Data.Clear();
        Data.AddRange(items);
    }
}
