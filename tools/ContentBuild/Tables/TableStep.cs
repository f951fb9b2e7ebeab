/*
 * Plans one job over the build file and the files lying directly in the tables and text folders;
 * when it runs, TextResources packs the sources into a dictionary of wrapped texts, and each entry
 * is written as a .txt resource.
 */
namespace Brackwen.ContentBuild;

/// <summary>Builds the tables that ship with the game, the seed tables, the version record and the build's settings.</summary>
public sealed class TableStep : IContentStep
{
    public IEnumerable<ContentJob> Plan(string contentDir)
    {
        string[] sources =
        [
            BuildFile.PathIn(contentDir),
            .. Directory.GetFiles(Path.Combine(contentDir, "tables")),
            .. Directory.GetFiles(Path.Combine(contentDir, "text")),
        ];
        yield return new ContentJob("tables", sources, writer =>
        {
            // Sources are loaded only when the job runs, so a missing or malformed CSV throws
            // here, not during planning.
            foreach (var (path, text) in TextResources(TableSources.Load(contentDir), BuildFile.Load(contentDir)))
                writer.WriteText($"{path}.txt", text);
        });
    }

    /// <summary>The step's output, by resource path.</summary>
    public static Dictionary<string, string> TextResources(TableSources sources, BuildFile build)
    {
        var tables = PackedTables.Pack(sources);
        var cipher = build.TableCipher;
        var resources = tables.Version(build["TableVersion"])
            .ToDictionary(file => $"TBL/{file.Name}", file => cipher.Wrap(file.Payload));
        // Assigning by index lets a repeated path replace the earlier entry, whereas ToDictionary
        // above throws on one.
        foreach (var (index, payload) in tables.Seeds)
            resources[$"Seeds/{index}"] = cipher.Wrap(payload);
        resources[$"Data/version.{BuildFile.Market}"] = build.VersionRecord;
        resources["Data/settings"] = build.OtherSettings;
        return resources;
    }
}
