/*
 * Loads tables from the game's own files, without a downloaded version, and checks what is then
 * readable and what makes a load fail. A test first changes files or tables, then starts the game
 * and loads a language; the results are read from the table manager and the user. The refusal
 * cases also check that nothing was written to the device.
 */
namespace Brackwen.Game.Tests;

public sealed class BuiltInTableTests : IDisposable
{
    /// <summary>
    /// Not started here, because tests put their own files in place first.
    /// </summary>
    private readonly HeadlessGame game = new();

    private static TBL.Manager Tables => TBL.Manager.Inst;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_load_reads_one_language_and_the_seeds_afresh_without_a_cache()
    {
        game.WithTables(new TestTables().Texts("Skill", """
            Key,Column,KO,EN,CNS,CNT,JP
            7,Desc,ko,"one, two\nthree",cns,cnt,説明
            7,Name,ko,Seven,cns,cnt,七
            """));

        game.Start().LoadTables("EN");
        var skill = Tables.Langs!.Skill[7];
        // The cell holds a backslash and an n, which loading turns into a line break. ShortDesc
        // has no row and stays null.
        Assert.Equal(("Seven", "one, two\nthree", null), (skill.Name, skill.Desc, skill.ShortDesc));
        Assert.Equal(Tables.Langs.UI_Text.Keys, Tables.Reader!.UI_Text.Keys);

        game.LoadTables("JP");
        // The second load replaces the English texts, also where the user object hands them out.
        Assert.Equal("七", User.Inst.Langs!.Skill[7].Name);
        Assert.Equal([1001, 1002, 1003], User.Inst.Seeds.KeyList!);
        Assert.Equal(DataHelper.Seeds.MaxValue, User.Inst.Seeds[1001].Count);
        Assert.False(Directory.Exists(Tables.SheetDir));
    }

    [Fact]
    public void An_unknown_language_fails_the_load_after_the_game_sheets()
    {
        Assert.Throws<KeyNotFoundException>(() => game.Start().LoadTables("FR"));
        // The game sheets load before the texts, so IsLoaded is true although the load threw.
        Assert.True(Tables.IsLoaded);
        Assert.Null(Tables.Langs);
    }

    [Fact]
    public void A_seed_table_whose_name_is_no_number_fails_the_load()
    {
        // The content is copied from a good table, so the name alone is at fault.
        game.Files.Set("Seeds/random.1001.txt", game.Files.Read("Seeds/1001.txt"));
        Assert.Throws<FormatException>(() => game.Start().LoadTables());
    }

    [Fact]
    public void A_language_without_sheets_does_not_spoil_the_manifest()
    {
        // FR has no "sheets" entry; it must read as an empty set and not as null.
        byte[] manifest = """{"sheets": {"Map": {"hash": "a"}}, "langs": {"FR": {}}}"""u8.ToArray();
        game.Start();
        Assert.Empty(TBL.Utils.ReadVersion(TestTables.Build.TableCipher.Wrap(manifest), Tables.AesInfo).langs["FR"]);
    }

    [Theory]
    [InlineData("../EN", "")]
    [InlineData("EN", "../../prefs")]
    [InlineData("EN", "/tmp/x")]
    [InlineData("EN", @"a\b")]
    [InlineData("EN", "..")]
    [InlineData("EN", "v2\n")]
    public void A_language_or_version_that_is_no_plain_name_is_refused_before_anything_is_touched(string language, string version)
    {
        // The case "v2\n" catches a pattern that ends in $, which in .NET also matches before a
        // final line break.
        var refusal = Assert.Throws<InvalidDataException>(() => game.Start().LoadTables(language, version));
        Assert.Contains("not a plain name", refusal.Message);
        Assert.False(Tables.IsLoaded);
        Assert.Empty(Directory.GetFileSystemEntries(game.Device.DataPath));
    }
}
