namespace Brackwen.Libs.Data;

public abstract partial class DocBase
{
    /// <summary>
    /// When the pending change was made inside something that is itself being created, added or deleted, or that holds
    /// nothing: that state. Otherwise NONE. It can't go stale, because such a write first undoes what is pending below it.
    /// </summary>
    private protected DirtyFlag _ParentFlag { get; set; }

    /// <summary>The settled state that a record or container returns to on a rollback.</summary>
    private protected DirtyFlag _PrevFlag { get; set; }

    /// <summary>Whether an ancestor's log entry speaks for this node's pending change, which then writes none.</summary>
    internal bool IsCovered => _ParentFlag != DirtyFlag.NONE;

    private protected bool IsLocked => _Root is { IsEditMode: false };

    /// <summary>What is happening to the place that <paramref name="child"/> has in this node.</summary>
    private protected virtual DirtyFlag FlagOver(DocBase child) => _DirtyFlag;

    private protected void RequireWritable()
    {
        if (IsLocked)
            throw new InvalidOperationException("Invalid Access. [ReadOnly]");

        // A removed element keeps its path, which may be another element's by now.
        if (FindEnclosing(static flag => flag == DirtyFlag.DEL_ITEM) != DirtyFlag.NONE)
            throw new InvalidOperationException("Invalid Access. [Removed]");
    }

    private protected void EnterPending()
    {
        // A leaf's entry replays even where its record holds nothing, since a path to a member always resolves.
        bool isLeafOfEmptyRecord = this is IDocField && _Parent is IDocObject && _Parent._DirtyFlag == DirtyFlag.EMPTY;
        var place = isLeafOfEmptyRecord ? (DocBase)_Parent! : this;
        _ParentFlag = place.FindEnclosing(static flag => flag is not (DirtyFlag.NONE or DirtyFlag.UPDATE));
        _Root!.UpdateLogs[_UpdateKey!] = (IDocTrans)this;
    }

    /// <summary>Undoes what is pending at and below this node, so that a whole new value starts from the settled one.</summary>
    private protected void UndoPending() => _Root!.UpdateLogs.RemoveAll(_UpdateKey!);

    private protected void LogChange(DirtyFlag flag, DocBase node)
    {
        if (!IsCovered)
            _Root!.Logs.Add(flag, node._UpdateKey, node.ToJSON());
    }

    /// <summary>Makes <paramref name="state"/> the settled state, with nothing pending.</summary>
    private protected void Settle(DirtyFlag state)
    {
        _DirtyFlag = _PrevFlag = state;
        _ParentFlag = DirtyFlag.NONE;
    }

    private DirtyFlag FindEnclosing(Predicate<DirtyFlag> matches)
    {
        for (var node = this; node._Parent is DocBase parent and not DocRoot; node = parent)
        {
            var flag = parent.FlagOver(node);
            if (matches(flag))
                return flag;
        }

        return DirtyFlag.NONE;
    }
}
