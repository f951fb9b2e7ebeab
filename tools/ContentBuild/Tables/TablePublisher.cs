using System.Text.Json;
using Brackwen.Engine;

namespace Brackwen.ContentBuild;

/// <summary>
/// Writes a table version, and the deploy record that points this build to it, into a static server's document root.
/// </summary>
public static class TablePublisher
{
    /// <param name="version">Games cache a version for good, so changed tables need a new one.</param>
    public static void Publish(TableSources sources, BuildFile build, string documentRoot, string version)
    {
        var tables = PackedTables.Pack(sources);
        string prefix = Plain("Prefix", build["Prefix"].Replace("/", ""));
        string branch = Plain("Branch", build["Branch"]);
        string buildNo = Plain("BuildNo", build["BuildNo"]);
        string versionDir = $"{branch}/tbl/{Plain("table version", version)}";
        string record = build.DeployCipher.Encrypt(JsonSerializer.Serialize(new { Branch = branch, TBL = version }));

        var writer = new ResourceWriter(Path.Combine(documentRoot, prefix));
        var cipher = build.TableCipher;
        foreach (var (name, payload) in tables.Version(version))
            writer.WriteText($"{versionDir}/{name}.dat", cipher.Wrap(payload));

        // Last, so that a live server never names a version that is not all there.
        writer.WriteText($"deploy/{BuildFile.Market}.{buildNo}.dat", record);
    }

    private static string Plain(string what, string name) =>
        PlainName.Is(name) ? name : throw new ContentException(PlainName.Refusal(what, name));
}
