/*
 * Applies a received change log to this document as one transaction. SyncFrom hands each entry to
 * Replay, which picks a handler by the entry's flag. The handler splits the key into segments,
 * walks to the node or its parent with FindDoc, and writes through the same setters and map calls
 * that ordinary edits use.
 */
namespace Brackwen.Libs.Data;

public abstract partial class DocRoot
{
    /// <summary>Replays a change log given as JSON.</summary>
    public DocLogs SyncFrom(string json) => SyncFrom(JsonLib.Decode<List<DocLogs.Item>>(json));

    /// <summary>
    /// Replays a change log whole or not at all, together with whatever is pending, and returns the commit's log.
    /// </summary>
    public DocLogs SyncFrom(IReadOnlyList<DocLogs.Item>? entries)
    {
        // Comes before the first write because record writes call RequireWritable. Commit and
        // Rollback both clear it again.
        IsEditMode = true;
        try
        {
            // A null list throws inside the try, so it also rolls back edits that were already
            // pending.
            foreach (var entry in entries ?? throw new FormatException("There is no change log to replay."))
                Replay(entry ?? throw new FormatException("The change log has an empty entry."));
            return Commit();
        }
        catch
        {
            Rollback();
            throw;
        }
    }

    /// <summary>The node that the first <paramref name="count"/> segments lead to. Every node on the way is attached.</summary>
    public IDocBase FindDoc(string[] segments, int count)
    {
        DocBase node = this;
        foreach (var segment in segments.AsSpan(0, count))
        {
            // For the segments Units, u1, Level, the root finds Units by member name, the map
            // finds u1 by key, and the unit finds Level by name.
            var next = node is IDocMap map ? map.GetItem(segment) : DocMember.Named(node, segment).NodeOf(node);
            next.Ready(node);
            node = next;
        }

        return node;
    }

    private static string[] SegmentsOf(DocLogs.Item entry) =>
        entry.Key?.Split(PathSeparator) ?? throw new FormatException("A change-log entry has no key.");

    private void Replay(DocLogs.Item entry)
    {
        try
        {
            Action<DocLogs.Item>? handler = (DirtyFlag)entry.Flag switch
            {
                DirtyFlag.CREATE => SyncCreate,
                DirtyFlag.UPDATE => SyncUpdate,
                DirtyFlag.DELETE => SyncDelete,
                DirtyFlag.ADD_ITEM => SyncAddItem,
                DirtyFlag.DEL_ITEM => SyncDeltem,
                _ => null,
            };
            // A flag without a handler, such as NONE, is skipped without an error.
            handler?.Invoke(entry);
        }
        catch
        {
            Log.Error($"DocRoot.SyncFrom. Flag:{entry.Flag}, Key:{entry.Key}, Value:{entry.Value}");
            throw;
        }
    }

    private void SyncCreate(DocLogs.Item entry)
    {
        // A parent that is not a record skips the entry, whereas FindMap throws on a wrong parent
        // and so cancels the whole log.
        if (FindParent(entry, out var name) is not (DocBase owner and IDocObject))
            return;

        var member = DocMember.Named(owner, name);
        member.Write(owner, DocUtils.FromJson(entry.Value, member.ValueType));
    }

    private void SyncUpdate(DocLogs.Item entry)
    {
        var segments = SegmentsOf(entry);
        var node = FindDoc(segments, segments.Length);
        (node as IDocField)?.SetValue(entry.Value);
        (node as IDocList)?.SetValue(entry.Value);
    }

    private void SyncDelete(DocLogs.Item entry)
    {
        if (FindParent(entry, out var name) is DocBase owner and IDocObject)
            DocMember.Named(owner, name).Write(owner, null);
    }

    private void SyncAddItem(DocLogs.Item entry) => FindMap(entry, out var key).AddItem(key, entry.Value);

    private void SyncDeltem(DocLogs.Item entry) => FindMap(entry, out var key).DelItem(key);

    private IDocMap FindMap(DocLogs.Item entry, out string key) =>
        FindParent(entry, out key) as IDocMap ?? throw new InvalidOperationException("[Invalid Data Type]");

    private IDocBase FindParent(DocLogs.Item entry, out string lastSegment)
    {
        // Units, u1, Level gives a count of 2: the parent is u1 and lastSegment is Level. A single
        // segment gives a count of 0, and the parent is the root.
        var segments = SegmentsOf(entry);
        lastSegment = segments[^1];
        return FindDoc(segments, segments.Length - 1);
    }
}
