/*
 * Builds the sample account, log entries and printed logs that the synchronisation tests share.
 */
using Brackwen.Data;
using Brackwen.Libs.Data;

namespace Brackwen.Game.Tests.Sync;

internal static class Documents
{
    public static Account SampleAccount() => new()
    {
        UID = 7,
        LastAccess = new() { Sec = 100 },
        Seeds = new() { ["1"] = new() { Idx = 1, Pos = 10 }, ["10"] = new() { Idx = 2, Pos = 20 } },
    };

    /// <summary>Runs one transaction and gives its log, each entry as "FLAG path value".</summary>
    public static string[] Edit<TDoc>(this TDoc doc, Action<TDoc> edit) where TDoc : DocRoot
    {
        // Edit mode must be on before the edit runs, since Commit closes the transaction and
        // returns its log.
        doc.IsEditMode = true;
        edit(doc);
        return doc.Commit().Lines();
    }

    /// <summary>
    /// A null value prints as "(null)", which keeps it apart from an empty string in expected
    /// lines.
    /// </summary>
    public static string[] Lines(this DocLogs logs) =>
        [.. logs.Select(entry => $"{(DirtyFlag)entry.Flag} {entry.Key} {entry.Value ?? "(null)"}")];

    public static DocLogs.Item Entry(DirtyFlag flag, string? key, string? value) =>
        new() { Flag = (int)flag, Key = key, Value = value };
}
