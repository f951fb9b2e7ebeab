using Brackwen.Net;

namespace Brackwen.TBL;

// Cached sheets are named by the hash of their content, so none is fetched twice, whichever version lists it.
public sealed partial class Manager
{
    /// <summary>The files that the current load has downloaded, which were not in the cache before it.</summary>
    private readonly List<string> fetched = [];

    /// <summary>Downloads, one file at a time, what version <paramref name="next"/> needs and the game does not have.</summary>
    /// <param name="now">The manifest of the built-in tables.</param>
    /// <returns>The manifest of <paramref name="next"/>.</returns>
    public async Task<VersionData> SyncTable(VersionData now, string next)
    {
        string manifestPath = ManifestPath(PlainName.Require("table version", next));
        if (!File.Exists(manifestPath))
            await Download(ServerUrl(next, "_version_"), manifestPath, "a table manifest", Utils.ReadVersion);

        var data = GetVersionData(manifestPath);
        await SyncSheets(data.sheets, now.sheets, lang: null, next);
        foreach (var (lang, items) in data.langs)
            await SyncSheets(items, now.langs.GetValueOrDefault(lang), lang, next);
        return data;
    }

    /// <summary>Fetches a table file. It appears at <paramref name="dest"/> whole and only if it peels.</summary>
    public Task Download(string url, string dest) => Download(url, dest, "a table file", Utils.ReadEncryptText);

    public VersionData GetVersionData(string target) => ReadCached(target, Utils.ReadVersion);

    /// <summary>Takes a version out of the cache, with what was fetched for it. Files that were there before may serve others.</summary>
    private void Forget(string version)
    {
        foreach (string file in fetched.Append(ManifestPath(version)))
            File.Delete(file);
        fetched.Clear();
    }

    private string ManifestPath(string version) => $"{SheetDir}/version_{version}.dat";

    private static string ServerUrl(string version, string file) => AppClient.Inst is { CDN: { } root, Branch: { } branch }
        ? $"{root}/{branch}/tbl/{version}/{file}.dat"
        : throw new DownloadException($"tbl/{version}/{file}.dat", "It is not in the cache, and no content server is known.");

    private string SheetPath(string? lang, string name, VersionData.Item item) =>
        lang is null ? $"{SheetDir}/{name}_{item.hash}.dat" : $"{SheetDir}/{lang}_{name}_{item.hash}.dat";

    /// <summary>
    /// The build number of a deploy step that succeeded. One that failed leaves the cache as the last build used it, since
    /// the saved version is then all that there is to play on.
    /// </summary>
    private static string? DeployedBuildNo => AppClient.Inst is { HasDeployRecord: true, BuildNo: { } buildNo } ? buildNo : null;

    /// <summary>Makes the folder, and empties it of what another build left there.</summary>
    private void PrepareCache()
    {
        Directory.CreateDirectory(SheetDir);
        if (DeployedBuildNo is not { } buildNo || !Prefs.Has(BuildNoKey) || Prefs.GetString(BuildNoKey) == buildNo)
            return;

        foreach (string file in Directory.GetFiles(SheetDir))
            File.Delete(file);
    }

    private async Task SyncSheets(
        Dictionary<string, VersionData.Item> wanted, Dictionary<string, VersionData.Item>? builtIn, string? lang, string version)
    {
        foreach (var (name, item) in wanted)
        {
            string path = SheetPath(lang, name, item);
            if (builtIn?.GetValueOrDefault(name)?.hash != item.hash && !File.Exists(path))
                await Download(ServerUrl(version, lang is null ? name : $"{lang}/{name}"), path);
        }
    }

    private async Task Download<T>(string url, string dest, string what, Func<string, Aes128Info, T> peel)
    {
        var (text, _) = await Downloads.Get(url, what, body => peel(body, AesInfo));
        AtomicFile.WriteAllText(dest, text);
        fetched.Add(dest);
        Log.Info($"TBL.Download.URL => {url}");
    }

    private T ReadCached<T>(string path, Func<string, Aes128Info, T> peel)
    {
        string text = File.ReadAllText(path);
        try
        {
            return peel(text, AesInfo);
        }
        catch
        {
            // Left in place, a damaged file would fail every later start. Removed, it is fetched again.
            File.Delete(path);
            throw;
        }
    }
}
