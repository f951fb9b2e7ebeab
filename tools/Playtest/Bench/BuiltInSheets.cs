namespace Brackwen.Playtest;

public static class BuiltInSheets
{
    /// <summary>The buffers of the game sheets that ship with the game, as a load reads them. The game must be started.</summary>
    public static TBL.Version Read()
    {
        var aes = TBL.Manager.Inst.AesInfo;
        var sheets = new TBL.Version();
        foreach (string name in TBL.Utils.ReadVersion(aes).sheets.Keys)
            sheets[name] = new TBL.Version.Item { buf = TBL.Utils.ReadResouce(name, aes) };
        return sheets;
    }
}
