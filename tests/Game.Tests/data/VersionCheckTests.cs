/*
 * Runs the rules for built-in sheets and texts against the shipped tables and against tables
 * spoiled in one place. Each test starts the game first, reads the sheets and all texts through
 * BuiltInSheets, and compares what FindFaults returns; an empty list means that the tables pass.
 */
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
        Assert.Empty(BuiltInSheets.FindFaults(BuiltInSheets.Read(), BuiltInSheets.ReadAllTexts()));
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
        // Loading the sheets logs the failure, which has to be expected here; FindFaults is then
        // given the same damaged set.
        _ = new TBL.Reader(sheets);
        game.Log.Expect("Sound. ex:");

        var faults = BuiltInSheets.FindFaults(sheets, BuiltInSheets.ReadAllTexts());
        Assert.StartsWith(fault, faults[0]);
        // The unusable sheet also counts as having no rows, so the rows that code refers to are
        // reported after the fault of the sheet itself.
        Assert.Contains($"Sound: there is no row {Sounds.TitleMusic} (Sounds.TitleMusic)", faults);
    }

    /// <summary>
    /// Placeholders may change places and may carry a format that suits the value, such as D2 for a
    /// whole number. An unknown format such as Q, or {1} where one value is passed, is a fault. The
    /// stray brace in the prompt text is none.
    /// </summary>
    [Theory]
    [InlineData("UI_Battle_Stage", "ステージ {1} / {0}", null)]
    [InlineData("UI_Battle_Stage", "ステージ {0:Q}/{1}", "JP/UI_Text, row 1 (UI_Battle_Stage), column JP: the game fills it with 2 values")]
    [InlineData("UI_Common_Lv", "Lv.{0:D2}", null)]
    [InlineData("UI_Common_Lv", "Lv.{0}/{1}", "JP/UI_Text, row 5 (UI_Common_Lv), column JP: the game fills it with 1 values, and {1}")]
    [InlineData(TitleScene.PromptText, "タップ {", null)]
    public void A_text_is_filled_with_values_of_the_kinds_that_its_code_passes(string key, string text, string? fault)
    {
        // The text must be installed before the start.
        new TestTables().Text("UI_Text", key, "JP", text).Install(game);
        game.Start();

        var faults = BuiltInSheets.FindFaults(BuiltInSheets.Read(), BuiltInSheets.ReadAllTexts());
        Assert.Equal(fault is null ? 0 : 1, faults.Count);
        Assert.All(faults, found => Assert.StartsWith(fault!, found));
    }
}
