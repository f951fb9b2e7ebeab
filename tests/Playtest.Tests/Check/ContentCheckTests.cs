/*
 * Proves that ContentCheck passes the shipped content and reports damage at the right place. A
 * test loads the tables into memory, spoils one thing in them or in the game's files, and then
 * looks for a fault with the expected place and wording. Faults are problems that must not ship,
 * while warnings are reported apart and leave the list of faults empty. The test class is created
 * anew for each case, so an edit to sources or game does not reach the next one.
 */
using System.Reflection;
using System.Runtime.InteropServices;
using Brackwen.ContentBuild;

namespace Brackwen.Playtest.Tests;

public sealed class ContentCheckTests : IDisposable
{
    /// <summary>
    /// The build writes the repository's root into the assembly's metadata. Single throws if that
    /// entry is missing or doubled.
    /// </summary>
    private static readonly string Root = typeof(ContentCheckTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(item => item.Key == "RepoRoot").Value!;

    private readonly TableSources sources = TableSources.Load(Path.Combine(Root, "content"));
    private readonly RenderedGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_shipped_content_has_no_fault()
    {
        var faults = FindFaults();
        // The faults are joined into the message so that a failing run names them all, not just
        // their number.
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// A case spoils one cell, and the last value is a part of the expected message. Cells may hold
    /// lists split by a bar: of "20009|20999" only the second is unknown, and the AniList given
    /// here has 11 entries where 8 to 10 are allowed.
    /// </summary>
    [Theory]
    [InlineData("tables/Character", "1101", "WeaponID", "14999", "Equipment has no row \"14999\"")]
    [InlineData("tables/Skill", "20023", "CondSkillID", "20009|20999", "Skill has no row \"20999\"")]
    [InlineData("tables/Skill", "20001", "Icon", "nothing", "has no sprite \"nothing\"")]
    [InlineData("tables/Monster", "3001", "DieEff", "eff_nothing", "no template \"Effect/Battle/eff_nothing\"")]
    [InlineData("tables/Stage", "21", "Index", "200", "without a gap")]
    [InlineData("tables/Stage", "4", "StageGroup", "1", "go together")]
    [InlineData("tables/Stage", "1", "StageType", "UNKNOWN", "used up")]
    [InlineData("tables/StageType", "1001", "PosY", "0", "it has 1 entries")]
    [InlineData("tables/Monster", "3001", "Projectile", "201", "starts with 0")]
    [InlineData("tables/Projectile", "201", "Velocity", "0", "above 0")]
    [InlineData("tables/EXP", "2", "Index", "22", "run from 1")]
    [InlineData("tables/Equipment", "10002", "NeedADCount", "0", "must rise")]
    [InlineData("tables/Passive", "30005", "Type", "4", "another passive")]
    [InlineData("tables/Monster", "3002", "DefaultSkin", "chief", "Mudpup has no skin")]
    [InlineData("tables/Monster", "3001", "AtkLoopTime", "1", "no clip \"attack_ready\"")]
    [InlineData("tables/Ani", "1", "AniList", "idle|walk|attack|idle|die|die|idle|idle|appear|idle|idle", "8 to 10 entries")]
    [InlineData("tables/BeautyItem", "113", "SlotName", "tail", "no slot \"tail\"")]
    [InlineData("tables/Sound", "10001", "Resource", "nothing", "no clip \"Sound/Weapon/nothing\"")]
    [InlineData("tables/Projectile", "120", "Type", "1", "the knife must be 2")]
    [InlineData("tables/Map", "2", "FreeSkill", "0", "free skill")]
    [InlineData("text/UI_Text", "UI_Common_Chapter", "JP", "章", "placeholders differ")]
    [InlineData("text/UI_Text", "UI_Common_Chapter", "EN", "Chapter {1}", "nothing fills {1}")]
    [InlineData("text/Map", "1", "KO", "", "the text is missing")]
    [InlineData("text/Map", "1", "CNT", "ก", "no font has")]
    public void A_bad_cell_is_reported_at_its_file_row_and_column(
        string file, string key, string column, string value, string problem)
    {
        // The row is kept in a variable because some cases overwrite the key column itself. After
        // Index 21 becomes 200, looking for "21" again would find nothing.
        var row = RowOf(file, key);
        row.Cells[column] = value;
        AssertReported($"content/{file}.csv, row {row.Line}, column {column}: ", problem);
    }

    /// <summary>
    /// A row that is gone has no line of its own, so the fault is placed where the row is needed:
    /// at the table for a constant the code names, in the source folder for a text the code shows,
    /// or at the table row that lacks its text. Dropping account level 30 shows as a count of 29.
    /// </summary>
    [Theory]
    [InlineData("tables/Const", Consts.MobAtkScope, "content/tables/Const.csv", "Consts.MobAtkScope")]
    [InlineData("tables/Sound", "70011", "content/tables/Sound.csv", "Sounds.Reels")]
    [InlineData("tables/AccountLevel", "30", "content/tables/AccountLevel.csv", "account levels: 29")]
    [InlineData("text/UI_Text", "UI_Exit_Desc", "src/Game/", "no text \"UI_Exit_Desc\"")]
    [InlineData("text/Passive", "30001", "content/tables/Passive.csv, row 2", "has no Name")]
    public void A_missing_row_is_reported_where_it_is_wanted(string file, string key, string place, string problem)
    {
        TableOf(file).Rows.Remove(RowOf(file, key));
        AssertReported(place, problem);
    }

    /// <param name="column">Null to drop the row.</param>
    [Theory]
    [InlineData("tables/Skill", "20001", "Weight", "99", "content/tables/Skill.csv, row 2, column Weight: ", "100 or more")]
    [InlineData("tables/Skill", "20001", "Weight", "0", "content/tables/Skill.csv, row 2, column Weight: ", "100 or more")]
    [InlineData("tables/Skill", "20001", "ValueDescType", "9", "content/tables/Skill.csv, row 2, column ValueDescType: ", "unfilled")]
    [InlineData("tables/Skill", "20001", "SkillColorType", "9", "content/tables/Skill.csv, row 2, column SkillColorType: ", "no effect")]
    [InlineData("tables/Skill", "20001", "Level", "-100", "content/tables/Skill.csv, row 2, column Level: ", "never offered")]
    [InlineData("text/Monster", "3001", null, null, "content/tables/Monster.csv, row 2, column ID: ", "has no text for it")]
    public void What_plays_but_looks_or_plays_worse_is_warned_of_and_is_no_fault(
        string file, string key, string? column, string? value, string place, string problem)
    {
        if (column is null)
            TableOf(file).Rows.Remove(RowOf(file, key));
        else
            RowOf(file, key).Cells[column] = value!;

        // Check is called directly because FindFaults would not give the warnings. The list of
        // faults must be empty, while other warnings beside the expected one are allowed.
        var found = ContentCheck.Check(Root, sources, game);
        Assert.True(found.Lines.Count == 0, string.Join('\n', found.Lines));
        Assert.Contains(
            found.Warnings, warning => warning.StartsWith(place, StringComparison.Ordinal) && warning.Contains(problem));
    }

    /// <summary>
    /// Skill 20001 gets five levels and every group offers only it and 20023, which cannot stand in
    /// for it. The free level and two double picks use up 1 + 2 + 2 = 5, so the row of level 3 is
    /// the first to be reported.
    /// </summary>
    [Fact]
    public void A_group_runs_dry_at_the_first_level_that_double_picks_can_empty_it_by()
    {
        (RowOf("tables/Skill", "20001").Cells["Level"], RowOf("tables/Skill", "20001").Cells["ADRate"]) = ("5", "1");
        // All groups are cut down, since a group left as it was could still fill the offer.
        TableOf("tables/SkillGroup").Rows.ForEach(group => group.Cells["SkillID"] = "20001|20023");

        // The free skill and two level-ups take its five levels, and napalm is never on offer without flames.
        string first = FindFaults().First(fault => fault.Contains("run dry"));
        Assert.StartsWith($"content/tables/EXP.csv, row {RowOf("tables/EXP", "3").Line},", first);
    }

    [Fact]
    public void A_bad_rig_is_reported_at_its_source()
    {
        var rig = SkeletonData.Read(game.Files.Read("Rigs/Mudpup.rig")!).Rig;
        // Two clips are spoiled here: the hit of "attack" moves to 0.7 of its length, just past
        // the limit of two thirds (0.667), and "die" is cut to half a second. The other clips pass
        // through as they are.
        var clips = rig.Clips.Select(clip => clip.Name switch
        {
            "attack" => clip with { Events = [new SkeletonEvent(clip.Duration * 0.7f, "hit01", "")] },
            "die" => clip with { Duration = 0.5f },
            _ => clip,
        });
        // Taking away the point "eff_head" is the third fault.
        rig = rig with { Clips = [.. clips], Points = [.. rig.Points.Where(point => point.Name != "eff_head")] };
        game.Files.Set("Rigs/Mudpup.rig", System.Text.Encoding.UTF8.GetBytes(rig.ToJson()));

        // Collection demands exactly these three faults in this order, so a side effect that adds
        // another fails the test.
        Assert.Collection(
            FindFaults(),
            fault => Assert.Equal("content/rigs/Mudpup.rig: there is no point \"eff_head\"", fault),
            fault => Assert.Matches(@"^content/rigs/Mudpup.rig, row \d+: .* after its first two thirds", fault),
            fault => Assert.Matches(@"^content/rigs/Mudpup.rig, row \d+: .* lasts 0.5 s", fault));
    }

    [Theory]
    [InlineData("OptionBtn", "src/Game/lobby/", "no template of LobbyPanel has the child \"OptionBtn\"")]
    [InlineData("LBGoldCount", "src/Templates/", "the scene LobbyScene does not start")]
    public void A_child_that_a_template_lacks_is_reported(string child, string place, string problem)
    {
        string path = ScreenPaths.Of(UI_PANEL.LOBBY_MAIN_PANEL);
        game.Start();
        // The shipped template is fetched while the game runs and before its path is given to the
        // replacement, which builds on it. Renaming the child afterwards makes it missing under
        // the name that is looked for.
        var shipped = Resources.Require<Template>(path);
        game.Stop();
        game.Catalog.AddTemplate(path, () =>
        {
            var lobby = shipped.Instantiate();
            // First throws if the template has no such child, so a case that has gone stale fails
            // and does not pass unnoticed.
            lobby.SelfAndDescendants().First(node => node.Name == child).Name = "Renamed";
            return lobby;
        });
        AssertReported(place, problem);
    }

    /// <summary>
    /// The samples become a straight ramp from first to last. From 0 to 0 is silence, a ramp up to
    /// 32767 touches full scale, and one from -9000 to 9000 jumps by 18000 when the loop returns to
    /// its start.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "the clip is silent")]
    [InlineData(0, short.MaxValue, "full scale")]
    [InlineData(-9000, 9000, "clicks at its seam")]
    public void Bad_music_is_reported(int first, int last, string problem)
    {
        var music = RowOf("tables/Sound", $"{Sounds.TitleMusic}");
        string file = $"Sound/Bgm/{music["Resource"]}.wav";
        byte[] wav = game.Files.Read(file)!;
        // The span is a view of the last bytes of wav, as many as the clip has sample bytes, so
        // writing to it changes wav itself and leaves the header alone. This relies on the samples
        // being the end of the file.
        var samples = MemoryMarshal.Cast<byte, short>(wav.AsSpan(^AudioClip.Read(wav).Samples.Length..));
        // The ends are exact: i = 0 gives first and the last i gives last. The product is taken as
        // a long, because 18000 times an index above about 119,000 no longer fits an int.
        for (int i = 0; i < samples.Length; i++)
            samples[i] = (short)(first + (long)(last - first) * i / (samples.Length - 1));
        game.Files.Set(file, wav);
        AssertReported($"content/tables/Sound.csv, row {music.Line}", problem);
    }

    [Fact]
    public void A_stray_file_among_the_seed_tables_is_reported()
    {
        // The name is given without an extension, but the report adds ".txt".
        game.Files.SetText("Seeds/notes", "");
        AssertReported("resources/Seeds/notes.txt", "named by a number");
    }

    private IReadOnlyList<string> FindFaults() => ContentCheck.FindFaults(Root, sources, game);

    /// <summary>
    /// One match is enough, since a single bad value may cause several faults. The place must begin
    /// the line, while the problem may stand anywhere in it.
    /// </summary>
    private void AssertReported(string place, string problem) =>
        Assert.Contains(FindFaults(), fault => fault.StartsWith(place, StringComparison.Ordinal) && fault.Contains(problem));

    /// <summary>
    /// Searches data tables and text tables alike by their full file name. Single makes a misspelt
    /// name in a test case throw.
    /// </summary>
    private CsvTable TableOf(string file) =>
        sources.Sheets.Values.Concat(sources.Texts.Values).Single(table => table.File == $"content/{file}.csv");

    /// <summary>
    /// The key is looked for in the first column of the header, whatever that column is called. A
    /// key that is not there throws.
    /// </summary>
    private CsvRow RowOf(string file, string key) => TableOf(file).Rows.First(row => row[TableOf(file).Header[0]] == key);
}
