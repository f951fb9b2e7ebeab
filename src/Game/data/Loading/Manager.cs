using System.Globalization;

namespace Brackwen.TBL;

/// <summary>Loads the data tables: the built-in ones, with newer sheets from the content server's cache laid over them.</summary>
public sealed partial class Manager : Singleton<Manager>
{
    private const string BuildNoKey = "BuildNo";

    public Reader? Reader { get; set; }

    /// <summary>The texts of the language that was loaded last.</summary>
    public Lang.Reader? Langs { get; set; }

    public bool IsLoaded => Reader is not null;

    public Aes128Info AesInfo { get; } = BuildSettings.Inst.TableCipher;

    /// <summary>The cache folder.</summary>
    public string SheetDir { get; } = $"{App.DataPath}/sheets";

    /// <summary>Completes at once unless something has to be downloaded. Every failure is the caller's to handle.</summary>
    /// <param name="Version">The table version; empty for the built-in tables.</param>
    public async Task Load(string Lang, string? Version)
    {
        PlainName.Require("language code", Lang);
        bool useCache = !string.IsNullOrEmpty(Version);
        if (useCache)
            PlainName.Require("table version", Version);

        var shippedManifest = Utils.ReadVersion(AesInfo);
        var manifest = shippedManifest;
        bool isShipped = !useCache || Version == manifest.date;
        fetched.Clear();
        if (!isShipped)
        {
            PrepareCache();
            manifest = await SyncTable(manifest, Version!);
        }

        var sheets = ReadSheets(manifest.sheets, lang: null, useCache);
        var reader = new Reader(sheets);
        if (isShipped)
            Reader = reader;
        if (!manifest.langs.TryGetValue(Lang, out var textItems))
            throw new KeyNotFoundException($"The tables have no language \"{Lang}\".");
        var texts = ReadSheets(textItems, Lang, useCache);
        var langs = new Lang.Reader(texts);
        if (!isShipped)
        {
            var allTexts = ReadAllTexts(manifest, Lang, texts);
            RequirePlayable(Version!, Rules.VersionCheck.FindFaults(sheets, allTexts, ScreenTextsOf(shippedManifest)));
            Reader = reader;
        }

        Langs = langs;
        LoadSeeds();
        Log.Info("TBL.Manager.Loaded()");

        if (DeployedBuildNo is { } buildNo)
        {
            Prefs.SetString(BuildNoKey, buildNo);
            Prefs.Save();
        }
    }

    /// <summary>A version that would stall or end a run is refused, and leaves the cache, so that the next start asks again.</summary>
    private void RequirePlayable(string version, IReadOnlyList<string> faults)
    {
        if (faults.Count == 0)
            return;

        foreach (string fault in faults)
            Log.Error($"Table version \"{version}\": {fault}");
        Forget(version);
        throw new InvalidDataException($"The table version \"{version}\" has {faults.Count} faults that a run cannot get past.");
    }

    /// <summary>The texts of every language of a version, each after a reader was built from them like the loaded ones.</summary>
    private Dictionary<string, Version> ReadAllTexts(VersionData manifest, string loaded, Version loadedTexts) =>
        manifest.langs.ToDictionary(language => language.Key, language =>
        {
            if (language.Key == loaded)
                return loadedTexts;

            var texts = ReadSheets(language.Value, language.Key, useCache: true);
            _ = new Lang.Reader(texts);
            return texts;
        });

    /// <summary>The screen texts of the built-in tables: each of their languages has every one that the game asks for.</summary>
    private Google.FlatBuffers.ByteBuffer ScreenTextsOf(VersionData shipped) =>
        Utils.ReadResouce(shipped.langs.Keys.First(), Rules.TextSet.ScreenTexts, AesInfo);

    private Version ReadSheets(Dictionary<string, VersionData.Item> items, string? lang, bool useCache)
    {
        var buffers = new Version();
        foreach (var (name, item) in items)
        {
            string cached = SheetPath(lang, name, item);
            var buf = useCache && File.Exists(cached)
                ? ReadCached(cached, Utils.ReadEncryptText)
                : lang is null ? Utils.ReadResouce(name, AesInfo) : Utils.ReadResouce(lang, name, AesInfo);
            buffers[name] = new Version.Item { buf = buf };
        }

        return buffers;
    }

    private void LoadSeeds()
    {
        var seeds = User.Inst.Seeds;
        seeds.Clear();
        foreach (var table in Resources.LoadAll<TextAsset>("Seeds"))
            seeds.Add(int.Parse(table.Name, CultureInfo.InvariantCulture), Utils.ReadEncryptText(table.Text, AesInfo));
        seeds.KeyGen();
    }
}
