using System.Runtime.Serialization;

namespace Brackwen.Libs.Data;

/// <summary>
/// The root of a document, and its transaction: set <see cref="IsEditMode"/>, edit, then commit or roll back.
/// A rollback gives back the committed document; a commit's log, replayed on a copy of that, gives the new one.
/// </summary>
public abstract partial class DocRoot : DocObject<object>, IDocRoot
{
    protected DocRoot()
    {
        _Parent = this;
        _Root = this;
        _UpdateKey = "";
    }

    [IgnoreDataMember]
    public bool IsEditMode { get; set; }

    [IgnoreDataMember]
    public CUpdateLogs UpdateLogs { get; } = [];

    /// <summary>The log of the last commit. The next commit empties it and reuses its entries.</summary>
    [IgnoreDataMember]
    public DocLogs Logs { get; } = [];

    /// <summary>Attaches the members that this root's own class declares, without waiting for their first use.</summary>
    public void Ready()
    {
        foreach (var member in Members.Where(member => member.DeclaringType == GetType()))
            member.NodeOf(this).Ready(this);
    }

    public DocLogs Commit()
    {
        Logs.Clear();

        // Covered changes go first, so that the entry which speaks for them is written from settled values.
        foreach (var node in UpdateLogs.Values.OrderByDescending(node => node is DocBase { IsCovered: true }))
            node.Apply();

        EndTransaction();
        return Logs;
    }

    public void Rollback()
    {
        foreach (var node in UpdateLogs.Values)
            node.Restore();
        EndTransaction();
    }

    public override void Reset()
    {
    }

    public override string GetName() => "";

    public override void SetObject(object other)
    {
    }

    private void EndTransaction()
    {
        IsEditMode = false;
        UpdateLogs.Clear();
    }
}
