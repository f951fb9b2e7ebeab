using Brackwen.TBL.Rules;
using Google.FlatBuffers;

namespace Brackwen.Game.Tests;

public sealed class VersionCheckTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_built_in_tables_pass_the_rules_that_the_content_check_shares()
    {
        game.Start();
        foreach (string language in TBL.Utils.ReadVersion(TBL.Manager.Inst.AesInfo).langs.Keys)
            Assert.Empty(BuiltInSheets.FindFaults(BuiltInSheets.Read(), language, BuiltInSheets.ReadTexts(language)));
    }

    [Theory]
    [InlineData(null, "Sound: the version has no such sheet")]
    [InlineData(new byte[] { 4, 0, 0, 0, 9, 9 }, "Sound: the sheet does not read")]
    public void A_sheet_that_is_missing_or_does_not_read_is_a_fault(byte[]? buffer, string fault)
    {
        game.Start();
        var sheets = BuiltInSheets.Read();
        if (buffer is null)
            sheets.Remove("Sound");
        else
            sheets["Sound"].buf = new ByteBuffer(buffer);
        _ = new TBL.Reader(sheets);
        game.Log.Expect("Sound. ex:");

        var faults = BuiltInSheets.FindFaults(sheets, "EN", BuiltInSheets.ReadTexts("EN"));
        Assert.StartsWith(fault, faults[0]);
        Assert.Contains($"Sound: there is no row {Sounds.TitleMusic} (Sounds.TitleMusic)", faults);
    }
}
