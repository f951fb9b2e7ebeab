namespace Brackwen.Libs.Data;

public abstract partial class DocMap<TKey, TVal>
{
    /// <summary>Per key, whether this transaction leaves it added or removed. Only a map in state NONE marks keys.</summary>
    private readonly OrderedDictionary<TKey, DirtyFlag> UpdateFlag = [];

    /// <summary>The committed elements that this transaction removed. A key that was added again is here too.</summary>
    private readonly Dictionary<TKey, DocValue<TVal>> Next = [];

    /// <summary>The committed elements in their order, while a change is pending.</summary>
    private KeyValuePair<TKey, DocValue<TVal>>[]? committed;

    /// <summary>The elements of <see cref="committed"/>, gathered once the first of them is let go of.</summary>
    private HashSet<DocValue<TVal>>? committedElements;

    public virtual void Apply()
    {
        foreach (var (key, flag) in UpdateFlag)
        {
            if (Next.TryGetValue(key, out var removed))
                LogChange(DirtyFlag.DEL_ITEM, removed);
            if (flag == DirtyFlag.ADD_ITEM)
                LogChange(DirtyFlag.ADD_ITEM, Data[key]);
        }

        if (_DirtyFlag is DirtyFlag.CREATE or DirtyFlag.DELETE)
            LogChange(_DirtyFlag, this);

        if (_DirtyFlag is DirtyFlag.DELETE or DirtyFlag.EMPTY)
            Wipe();
        else
            EndChange(DirtyFlag.NONE);
    }

    public virtual void Restore()
    {
        if (committed is null)
            return;

        var left = Data.Values.ToArray();
        Data.Clear();
        foreach (var (key, element) in committed)
            Data.Add(key, element);

        // The committed ones are back; of the others, those added since go free.
        Release(left.Where(element => !WasCommitted(element)));
        EndChange(_PrevFlag);
    }

    internal override void CopyFrom(DocBase? source) =>
        Replace((source as DocMap<TKey, TVal>)?.Data.Select(pair => KeyValuePair.Create(pair.Key, pair.Value.CopyValue()!)));

    internal override void Wipe()
    {
        Empty();
        EndChange(DirtyFlag.EMPTY);
    }

    internal override void Detach()
    {
        base.Detach();
        foreach (var element in Data.Values.Concat(committed?.Select(pair => pair.Value) ?? []))
            element.Detach();
    }

    private protected override DirtyFlag FlagOver(DocBase child)
    {
        if (child._SubKey is not TKey key || !Data.TryGetValue(key, out var element) || element != child)
            return DirtyFlag.DEL_ITEM;
        return _DirtyFlag == DirtyFlag.NONE && UpdateFlag.TryGetValue(key, out var flag) ? flag : _DirtyFlag;
    }

    private void Replace(IEnumerable<KeyValuePair<TKey, TVal>>? contents)
    {
        RequireWritable();

        // Read and checked before anything changes: the contents may be this very map, and a refusal must leave it whole.
        List<KeyValuePair<TKey, TVal>> pairs = [];
        HashSet<object> records = new(ReferenceEqualityComparer.Instance);
        foreach (var pair in contents ?? [])
        {
            RequireAddable(pair.Key, pair.Value);
            if (pair.Value is DocBase record && !records.Add(record))
                throw new InvalidOperationException(AlreadyAssigned);
            pairs.Add(pair);
        }

        if (_IsReady)
            UndoPending();
        else
            Wipe();

        if (contents is not null)
        {
            Clear();
            Create();

            // Each record would leave a map that is not attached by its key as it joins this one; they leave it all at once.
            if (HoldsRecords && contents is DocMap<TKey, TVal> { _IsReady: false } source && source != this)
                source.Empty();
            pairs.ForEach(Add);
        }
        else if (_DirtyFlag != DirtyFlag.EMPTY)
        {
            BeginChange();
            _DirtyFlag = DirtyFlag.DELETE;
        }
    }

    private void Create()
    {
        if (_IsReady)
            BeginChange();
        _DirtyFlag = _IsReady ? DirtyFlag.CREATE : DirtyFlag.NONE;
    }

    private void TrackAddition(TKey key)
    {
        if (_DirtyFlag == DirtyFlag.EMPTY)
        {
            Create();
        }
        else if (_IsReady && _DirtyFlag == DirtyFlag.NONE)
        {
            BeginChange();

            // The mark moves to the end, as the element does, so that a replay arrives at the same order.
            UpdateFlag.Remove(key);
            UpdateFlag.Add(key, DirtyFlag.ADD_ITEM);
        }
    }

    private void TrackRemoval(TKey key, DocValue<TVal> element)
    {
        BeginChange();
        _Root!.UpdateLogs.RemoveAll(element._UpdateKey!);
        if (_DirtyFlag != DirtyFlag.NONE)
            return;

        if (!UpdateFlag.ContainsKey(key))
            Next.Add(key, element);

        if (Next.ContainsKey(key))
            UpdateFlag[key] = DirtyFlag.DEL_ITEM;
        else
            UpdateFlag.Remove(key);
    }

    /// <summary>Takes every element out, untracked, and lets go of them.</summary>
    private void Empty()
    {
        var left = Data.Values.ToArray();
        Data.Clear();
        Release(left);
    }

    /// <summary>
    /// Lets go of elements that have left for good, which <see cref="Data"/> no longer holds. Those that the committed document
    /// holds stay attached; those added since were never the document's, and those of a map that is not attached belong to no
    /// document, so they become free again: they can be written, and added once more, and no longer speak for their key.
    /// </summary>
    private void Release(IEnumerable<DocValue<TVal>> elements)
    {
        foreach (var element in elements)
        {
            if (!_IsReady || !WasCommitted(element))
                element.OnLeaveMap(this);
        }
    }

    private bool WasCommitted(DocValue<TVal> element)
    {
        if (committed is null)
            return true;

        committedElements ??= new(committed.Select(pair => pair.Value), ReferenceEqualityComparer.Instance);
        return committedElements.Contains(element);
    }

    private void BeginChange()
    {
        if (committed is not null)
            return;

        committed = [.. Data];
        _PrevFlag = _DirtyFlag;
        EnterPending();
    }

    private void EndChange(DirtyFlag state)
    {
        (committed, committedElements) = (null, null);
        UpdateFlag.Clear();
        Next.Clear();
        Settle(state);
    }
}
