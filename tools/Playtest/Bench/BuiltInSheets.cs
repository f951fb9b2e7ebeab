namespace Brackwen.Playtest;

public static class BuiltInSheets
{
    /// <summary>The buffers of the game sheets that ship with the game, as a load reads them. The game must be started.</summary>
    public static TBL.Version Read() => Read(Manifest.sheets.Keys, name => name);

    /// <summary>The buffers of one language's localisation sheets, likewise.</summary>
    public static TBL.Version ReadTexts(string language) => Read(Manifest.langs[language].Keys, name => $"{language}/{name}");

    /// <summary>Those of every language, by language code, each after a reader was built from them.</summary>
    public static Dictionary<string, TBL.Version> ReadAllTexts() =>
        Manifest.langs.Keys.ToDictionary(language => language, language =>
        {
            var texts = ReadTexts(language);
            _ = new TBL.Lang.Reader(texts);
            return texts;
        });

    /// <summary>Checks the built-in tables as the game checks a download.</summary>
    public static IReadOnlyList<string> FindFaults(TBL.Version sheets, IReadOnlyDictionary<string, TBL.Version> texts) =>
        VersionCheck.FindFaults(sheets, texts, texts.Values.First()[TextSet.ScreenTexts].buf!);

    private static TBL.VersionData Manifest => TBL.Utils.ReadVersion(TBL.Manager.Inst.AesInfo);

    private static TBL.Version Read(IEnumerable<string> names, Func<string, string> resource)
    {
        var aes = TBL.Manager.Inst.AesInfo;
        var sheets = new TBL.Version();
        foreach (string name in names)
            sheets[name] = new TBL.Version.Item { buf = TBL.Utils.ReadResouce(resource(name), aes) };
        return sheets;
    }
}
