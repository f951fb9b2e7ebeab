/*
 * Builds table versions with one deliberate change each and takes them along two paths: through
 * the publish command, whose printed report is matched, and from the content server into a game
 * that is then played. Whether a version was taken up is read from the hit points of monster 3001,
 * which differ between the published and the shipped tables. Faults must end in the shipped
 * tables, blemishes in the new version. Both outcomes are followed by real play over the first
 * stages, since tables may load and still break a battle.
 */
using Xunit.Abstractions;

namespace Brackwen.Game.Tests;

/// <summary>
/// A content server that names a new version with a fault in it: publishing refuses it, and a new player who is served it
/// anyway plays on the tables of the game.
/// </summary>
public sealed class FaultyVersionTests(ITestOutputHelper output) : ContentServerFixture
{
    /// <summary>
    /// Later than the "v2" that the fixture publishes before each test. It also names the folder on
    /// the server and appears in the log messages.
    /// </summary>
    private const string Version = "v3";

    /// <summary>Marks a version that is played: one hit point more than the shipped monster, which leaves it beatable.</summary>
    private const int PlayedHp = 61;

    /// <summary>
    /// Looked up by the names in the test data below, because attributes can carry constants but no
    /// functions; a name without an entry here throws. Cells that hold lists are split by "|", so
    /// "0|0" is two options. In the weight case eight skills in a group are enough: 8 x 300,000,000
    /// is 2.4 billion, above the 2,147,483,647 that an int holds.
    /// </summary>
    private static readonly Dictionary<string, Func<TestTables, TestTables>> Faults = new()
    {
        ["a pool with fewer waves than stages"] = tables => tables.Remove("StageType", 1001, 1002, 1003),
        ["a wave without a monster"] = tables => tables.Set("StageType", 1001, "MobID", "0|0|0|0|0"),
        ["a wave of a monster without a row"] = tables => tables.Set("StageType", 1001, "MobID", "3001|3002|3001|3002|3999"),
        ["a level whose skill group has no row"] = tables => tables.Set("EXP", 2, "SkillGroup", 999),
        ["a free skill whose group has no row"] = tables => tables.Set("Map", 1, "FreeSkillIndex", 999),
        ["a skill with two options"] = tables => tables.Set("Skill", 20001, "OptValue", "0|0"),
        ["a shooter with fewer places than shots"] = tables => tables.Set("Monster", 3007, "ProjectilePos", "-1.9|0"),
        ["a monster without a figure"] = tables => tables.Set("Monster", 3001, "PrefabName", "Nobody"),
        ["a monster clip that the rigs lack"] = tables => tables.Set("Ani", 3, "AniList", "idle|walk|attack|idle|fall|die|stun|pushed"),
        ["a gunner clip that the rig lacks"] = tables => tables.Set("Ani", 1, "AniList", "idle|walk|fire|idle|die|die|idle|idle|appear|idle"),
        ["a skin that the rig lacks"] = tables => tables.Set("Monster", 3001, "DefaultSkin", "gilded"),
        ["a gun that the gunner has no skin for"] = tables => tables.Set("Equipment", 10001, "Icon", "musket"),
        ["a slot that the rig lacks"] = tables => tables.Set("BeautyItem", 101, "SlotName", "tail|head_hair"),
        ["an attachment that the slot lacks"] = tables => tables.Set("BeautyItem", 101, "AttachmentName", "crown|stranger_head_hair"),
        ["a screen text with a placeholder that nothing fills"] =
            tables => tables.Text("UI_Text", "UI_Battle_Stage", "EN", "Stage {0}/{2}"),
        ["a screen text with a lone brace"] = tables => tables.Text("UI_Text", "UI_Battle_Stage", "EN", "Stage {0}/{1} }"),
        ["a screen text that the game asks for is missing"] = tables => tables.Text("UI_Text", "UI_Battle_Stage", "EN", null),
        ["a skill without texts"] = tables => tables.Text("Skill", 20001, "EN", null),
        ["a new language with a placeholder that nothing fills"] =
            tables => tables.Language("DE", copyOf: "EN").Text("UI_Text", "UI_Battle_Stage", "DE", "Stufe {0}/{2}"),
        ["a new language with a lone brace"] =
            tables => tables.Language("DE", copyOf: "EN").Text("UI_Text", "UI_Battle_Stage", "DE", "Stufe {0}/{1} }"),
        ["a renumbered passive with a placeholder that nothing fills"] = tables => tables.Renumber("Passive", 30004, 30007)
            .Text("Passive", 30007, "EN", "Crit chance +{1}%", column: "Desc"),
        ["a skill of a type that nothing applies"] = tables => tables.Set("Skill", 20001, "SkillType", (int)SKILL_TYPE.TOTAL),
        ["a group whose weights pass the largest int"] = tables => tables.SetAll("Skill", "Weight", 300_000_000),
        ["a skill of a negative weight"] = tables => tables.Set("Skill", 20001, "Weight", -1),
    };

    /// <summary>
    /// Versions that only look or play worse, each with what publishing warns of and whether a run learns skill 20001. The
    /// skill's changes make it the whole offer of the free skill, and a level below 1 shares that offer with 20003.
    /// </summary>
    private static readonly Dictionary<string, (Func<TestTables, TestTables> Change, string Warning, bool? Learns)> Blemishes =
        new()
    {
        ["a skill of weight 50"] = (tables => Offered(tables, "Weight", 50, "20001"), SkillCell("Weight"), true),
        ["a skill of weight 0"] = (tables => Offered(tables, "Weight", 0, "20001"), SkillCell("Weight"), true),
        ["a skill of an unknown message kind"] = (tables => Offered(tables, "ValueDescType", 9, "20001"),
            SkillCell("ValueDescType") + @"""9"" is no SKILL_DESC_TYPE", true),
        ["a skill of an unknown colour"] = (tables => Offered(tables, "SkillColorType", 9, "20001"),
            SkillCell("SkillColorType") + @"""9"" is no SKILL_COLOR_TYPE", true),
        ["a skill of level 0"] = (tables => Offered(tables, "Level", 0, "20001|20003"), NeverOffered, false),
        ["a skill of a negative level"] = (tables => Offered(tables, "Level", -100, "20001|20003"), NeverOffered, false),
        ["a monster without a name"] = (tables => tables.Text("Monster", 3001, "EN", null),
            @"content/tables/Monster\.csv, row 2, column ID: content/text/Monster\.csv has no text for it", null),
    };

    /// <param name="published">The fault as publishing reports it.</param>
    /// <param name="loaded">Where the game reports it, after the version.</param>
    [Theory]
    [InlineData("a pool with fewer waves than stages", @"content/tables/Stage\.csv, row \d+, column StageType", @"Stage, row \d+ \(\w+\), column StageType")]
    [InlineData("a wave without a monster", @"content/tables/StageType\.csv, row \d+, column MobID", @"StageType, row \d+ \(\w+\), column MobID")]
    [InlineData("a wave of a monster without a row", @"content/tables/StageType\.csv, row \d+, column MobID", @"StageType, row \d+ \(\w+\), column MobID")]
    [InlineData("a level whose skill group has no row", @"content/tables/EXP\.csv, row \d+, column SkillGroup", @"EXP, row \d+ \(\w+\), column SkillGroup")]
    [InlineData("a free skill whose group has no row", @"content/tables/Map\.csv, row \d+, column FreeSkillIndex", @"Map, row \d+ \(\w+\), column FreeSkillIndex")]
    [InlineData("a skill with two options", @"content/tables/Skill\.csv, row \d+, column OptValue", @"Skill, row \d+ \(\w+\), column OptValue")]
    [InlineData("a shooter with fewer places than shots", @"content/tables/Monster\.csv, row \d+, column ProjectilePos", @"Monster, row \d+ \(\w+\), column ProjectilePos")]
    [InlineData("a monster without a figure", @"content/tables/Monster\.csv, row \d+, column PrefabName", @"Monster, row \d+ \(\w+\), column PrefabName")]
    [InlineData("a monster clip that the rigs lack", @"content/tables/Ani\.csv, row 4, column AniList: \w+ has no clip ""fall""", @"Ani, row 3 \(3\), column AniList: \w+ has no clip ""fall""")]
    [InlineData("a gunner clip that the rig lacks", @"content/tables/Ani\.csv, row 2, column AniList: Gunner has no clip", @"Ani, row 1 \(1\), column AniList: Gunner has no clip")]
    [InlineData("a skin that the rig lacks", @"content/tables/Monster\.csv, row 2, column DefaultSkin: Shambler has no skin", @"Monster, row 1 \(3001\), column DefaultSkin: Shambler has no skin")]
    [InlineData("a gun that the gunner has no skin for", @"content/tables/Equipment\.csv, row 2, column Icon: Gunner has no skin", @"Equipment, row 1 \(10001\), column Icon: Gunner has no skin")]
    [InlineData("a slot that the rig lacks", @"content/tables/BeautyItem\.csv, row 2, column SlotName: Ally has no slot", @"BeautyItem, row 1 \(101\), column SlotName: Ally has no slot")]
    [InlineData("an attachment that the slot lacks", @"content/tables/BeautyItem\.csv, row 2, column AttachmentName: Ally's slot", @"BeautyItem, row 1 \(101\), column AttachmentName: Ally's slot")]
    [InlineData("a screen text with a placeholder that nothing fills", @"content/text/UI_Text\.csv, row 2, column EN: .*\{2\}", @"EN/UI_Text, row 1 \(UI_Battle_Stage\), column EN: .*\{2\}")]
    [InlineData("a screen text with a lone brace", @"content/text/UI_Text\.csv, row 2, column EN: nothing fills \}", @"EN/UI_Text, row 1 \(UI_Battle_Stage\), column EN: .* \} stops")]
    [InlineData("a screen text that the game asks for is missing", @"src/Game/services/Texts/FilledTexts\.cs, row \d+: there is no text ""UI_Battle_Stage""", @"\w+/UI_Text: there is no text ""UI_Battle_Stage""")]
    [InlineData("a skill without texts", @"content/tables/Skill\.csv, row 2, column Index: content/text/Skill\.csv has no text", @"Skill, row 1 \(20001\), column Index: \w+/Skill has no text")]
    [InlineData("a new language with a placeholder that nothing fills", @"content/text/UI_Text\.csv, row 2, column DE: .*\{2\}", @"DE/UI_Text, row 1 \(UI_Battle_Stage\), column DE: .*\{2\}")]
    [InlineData("a new language with a lone brace", @"content/text/UI_Text\.csv, row 2, column DE: .*\}", @"DE/UI_Text, row 1 \(UI_Battle_Stage\), column DE: .* \} stops")]
    [InlineData("a renumbered passive with a placeholder that nothing fills", @"content/text/Passive\.csv, row 9, column EN: .*\{1\}", @"EN/Passive, row 4 \(30007\), Desc, column EN: .*\{1\}")]
    [InlineData("a skill of a type that nothing applies", @"content/tables/Skill\.csv, row 2, column SkillType", @"Skill, row 1 \(20001\), column SkillType")]
    [InlineData("a group whose weights pass the largest int", @"content/tables/SkillGroup\.csv, row 2, column SkillID", @"SkillGroup, row 1 \(1\), column SkillID")]
    [InlineData("a skill of a negative weight", @"content/tables/Skill\.csv, row 2, column Weight", @"Skill, row 1 \(20001\), column Weight")]
    public void A_fault_is_refused_by_publishing_and_passed_over_by_the_game(string fault, string published, string loaded)
    {
        // Starts from the changed tables, so that the hit points would give it away if the faulty
        // version were loaded.
        var tables = Faults[fault](ChangedTables());
        string refusal = PublishAsTheDeveloper(tables, documentRoot: "", exitCode: 1);
        // In the sheets under content/tables the report counts the header as a row and the game
        // does not: monster 3001 is row 2 here and row 1 in the log.
        Assert.Matches(published, refusal);
        // Has to come before the next step, which creates this folder. The "cdn" and "live" in the
        // path are the prefix and branch of the fixture's build settings.
        Assert.False(Directory.Exists($"{Server.Root}/cdn/live/tbl/{Version}"));

        // Calls the publisher directly and so goes round the check that has just refused the
        // tables. This is how the fault reaches the server.
        Publish(Version, tables);
        AssertNewPlayerPlaysOnBuiltInTables();

        // Left out of the cache, the version is asked for again at the next start.
        Assert.Empty(Directory.GetFiles(CacheDir));
        Game.Log.Expect($"The newest tables cannot be used. The table version \"{Version}\" has");
        // The first error has to name the exact place of the fault, so a follow-up error logged
        // ahead of it would fail the test.
        Assert.Matches($@"^Table version ""{Version}"": {loaded}", Game.Log.Errors.First());
        Game.Log.Expect($"Table version \"{Version}\": ");
    }

    [Theory]
    [InlineData("a skill of weight 50")]
    [InlineData("a skill of weight 0")]
    [InlineData("a skill of an unknown message kind")]
    [InlineData("a skill of an unknown colour")]
    [InlineData("a skill of level 0")]
    [InlineData("a skill of a negative level")]
    [InlineData("a monster without a name")]
    public void A_blemish_is_published_with_a_warning_and_played(string blemish)
    {
        // The last part is null where the change has nothing to do with skills.
        var (change, warning, learns) = Blemishes[blemish];
        var tables = change(new TestTables().Set("Monster", 3001, "BaseHP", PlayedHp));
        // Here the command writes to the server's own folder, so no separate publishing step is
        // needed before the game starts.
        string printed = PublishAsTheDeveloper(tables, documentRoot: Server.Root, exitCode: 0);
        // With (?m) the ^ matches at the start of any line, as the warning may follow other
        // output.
        Assert.Matches($"(?m)^warning: {warning}", printed);

        StartAtTitle();
        // The version counts as taken up when its hit points are loaded, its name is saved with
        // the user, and no popup reports a failure.
        Assert.Equal((PlayedHp, Version, false), (LoadedHp, UserData.Inst.tblver, Game.IsShowing("SystemPopup")));
        ClearFirstStages();
        // Read again after play, to show that the game did not fall back to other tables on the
        // way.
        Assert.Equal(PlayedHp, LoadedHp);
        Assert.NotEmpty(UserData.Inst.LearnSkills);
        // A weight of 0 or 50 still gets skill 20001 learned, as it is the whole offer. With a
        // level below 1 it is passed over, and 20003 is left.
        if (learns is { } isLearned)
            Assert.Equal(isLearned, UserData.Inst.LearnSkills.ContainsKey(20001));
    }

    [Theory]
    [InlineData("200 MB")]
    [InlineData("inflating past 1 GB")]
    public void A_flood_is_passed_over_in_little_memory(string flood)
    {
        // The tables themselves are sound. What goes wrong is the answer to one file, which the
        // server gives in place of the published one.
        Publish(Version, ChangedTables());
        Server.Overrides["Monster.dat"] = flood == "200 MB" ? ContentServer.Flood(isAnnounced: true) : ContentServer.Bomb;

        // The bomb inflates to 65 x 16 MB = 1040 MB, so a loader that held all of it would break
        // the limit. The measured stretch includes the play that follows the load.
        PeakMemory.AssertUnderOneGigabyte(AssertNewPlayerPlaysOnBuiltInTables, output);
        // Looks only for the flooded sheet, whereas after a fault the whole cache folder must be
        // empty.
        Assert.Empty(Directory.GetFiles(CacheDir, "Monster_*"));
        Game.Log.Expect("The newest tables cannot be used.");
    }

    /// <summary>
    /// Runs the publish command as from a command line, checks its exit code and returns what it
    /// printed. An empty document root is passed where a refusal is expected, and the server's
    /// folder where the version is to be served.
    /// </summary>
    private static string PublishAsTheDeveloper(TestTables tables, string documentRoot, int exitCode)
    {
        var console = Console.Out;
        using var printed = new StringWriter();
        using var game = new RenderedGame();
        Console.SetOut(printed);
        try
        {
            int code = PublishCommand.Publish(TestTables.Root, tables.Sources, ServerBuild, game, documentRoot, Version);
            Assert.Equal(exitCode, code);
        }
        finally
        {
            // The console belongs to the whole process, so it is put back even when the exit code
            // is wrong and the assertion throws.
            Console.SetOut(console);
        }

        return printed.ToString();
    }

    /// <summary>Starts as a new player, and clears the first stages with the pointer alone.</summary>
    private void AssertNewPlayerPlaysOnBuiltInTables()
    {
        StartAtTitle();

        // Compares with the published value only, so the test holds even if the shipped hit points
        // are changed.
        Assert.NotEqual(PublishedHp, LoadedHp);
        // The player is told that the newest tables were not used; for a blemish the same popup
        // must stay away.
        Assert.True(Game.IsShowing("SystemPopup"));
        ClearFirstStages();
        // Repeated after the play, in case a later step had brought in the refused tables.
        Assert.NotEqual(PublishedHp, LoadedHp);
    }

    /// <summary>Plays on from the title with the pointer alone; an exception on the way is logged and fails the test.</summary>
    private void ClearFirstStages()
    {
        // The fixed seed makes the player's choices the same on each run, so a failure can be
        // repeated.
        var player = new PointerPlayer(seed: 1);
        Game.RunUntil(() =>
        {
            player.Act();
            // The player acts once before each check. Play has to get beyond stage index 3 within
            // the limit of 600, or the run fails.
            return UserData.Inst.CurStageIdx > 3;
        }, limit: 600);
        // Rules out that the stage index rose while the game had left the battle for another
        // scene.
        Assert.Equal(SceneNames.Battle, Scenes.ActiveName);
    }

    /// <summary>Changes a cell of skill 20001, and makes the free skill an offer of these skills alone.</summary>
    private static TestTables Offered(TestTables tables, string column, int value, string skills) =>
        tables.Set("Skill", 20001, column, value).Set("SkillGroup", 1, "SkillID", skills);

    private static string NeverOffered => SkillCell("Level") + "a level below 1 is never offered";

    /// <summary>
    /// The start of a warning about one cell of skill 20001, which is row 2 because the header is
    /// row 1. It is used as a pattern, hence the escaped dot. The weight cases use it alone and so
    /// leave the reason open.
    /// </summary>
    private static string SkillCell(string column) => $@"content/tables/Skill\.csv, row 2, column {column}: ";
}
