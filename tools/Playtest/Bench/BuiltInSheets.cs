namespace Brackwen.Playtest;

public static class BuiltInSheets
{
    /// <summary>The buffers of the game sheets that ship with the game, as a load reads them. The game must be started.</summary>
    public static TBL.Version Read() => Read(TBL.Utils.ReadVersion(TBL.Manager.Inst.AesInfo).sheets.Keys, name => name);

    /// <summary>The buffers of one language's localisation sheets, likewise.</summary>
    public static TBL.Version ReadTexts(string language) =>
        Read(TBL.Utils.ReadVersion(TBL.Manager.Inst.AesInfo).langs[language].Keys, name => $"{language}/{name}");

    /// <summary>Checks the built-in tables as the game checks a download.</summary>
    public static IReadOnlyList<string> FindFaults(TBL.Version sheets, string language, TBL.Version texts) =>
        VersionCheck.FindFaults(sheets, language, texts, texts);

    private static TBL.Version Read(IEnumerable<string> names, Func<string, string> resource)
    {
        var aes = TBL.Manager.Inst.AesInfo;
        var sheets = new TBL.Version();
        foreach (string name in names)
            sheets[name] = new TBL.Version.Item { buf = TBL.Utils.ReadResouce(resource(name), aes) };
        return sheets;
    }
}
