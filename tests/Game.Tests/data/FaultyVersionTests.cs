using Xunit.Abstractions;

namespace Brackwen.Game.Tests;

/// <summary>
/// A content server that names a new version with a fault in it: publishing refuses it, and a new player who is served it
/// anyway plays on the tables of the game.
/// </summary>
public sealed class FaultyVersionTests(ITestOutputHelper output) : ContentServerFixture
{
    private const string Version = "v3";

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
    };

    [Theory]
    [InlineData("a pool with fewer waves than stages", "Stage", "StageType")]
    [InlineData("a wave without a monster", "StageType", "MobID")]
    [InlineData("a wave of a monster without a row", "StageType", "MobID")]
    [InlineData("a level whose skill group has no row", "EXP", "SkillGroup")]
    [InlineData("a free skill whose group has no row", "Map", "FreeSkillIndex")]
    [InlineData("a skill with two options", "Skill", "OptValue")]
    [InlineData("a shooter with fewer places than shots", "Monster", "ProjectilePos")]
    [InlineData("a monster without a figure", "Monster", "PrefabName")]
    public void A_fault_is_refused_by_publishing_and_passed_over_by_the_game(string fault, string sheet, string column)
    {
        var tables = Faults[fault](ChangedTables());
        string refusal = PublishAsTheDeveloper(tables);
        Assert.Matches($@"content/tables/{sheet}\.csv, row \d+, column {column}: ", refusal);
        Assert.False(Directory.Exists($"{Server.Root}/cdn/live/tbl/{Version}"));

        Publish(Version, tables);
        AssertNewPlayerPlaysOnBuiltInTables();

        // Left out of the cache, the version is asked for again at the next start.
        Assert.Empty(Directory.GetFiles(CacheDir));
        Game.Log.Expect($"The newest tables cannot be used. The table version \"{Version}\" has");
        Assert.Matches($@"^Table version ""{Version}"": {sheet}, row \d+ \(\w+\), column {column}: ", Game.Log.Errors.First());
        Game.Log.Expect($"Table version \"{Version}\": ");
    }

    [Theory]
    [InlineData("200 MB")]
    [InlineData("inflating past 1 GB")]
    public void A_flood_is_passed_over_in_little_memory(string flood)
    {
        Publish(Version, ChangedTables());
        Server.Overrides["Monster.dat"] = flood == "200 MB" ? ContentServer.Flood(isAnnounced: true) : ContentServer.Bomb;

        PeakMemory.AssertUnderOneGigabyte(AssertNewPlayerPlaysOnBuiltInTables, output);
        Assert.Empty(Directory.GetFiles(CacheDir, "Monster_*"));
        Game.Log.Expect("The newest tables cannot be used.");
    }

    private static string PublishAsTheDeveloper(TestTables tables)
    {
        var console = Console.Out;
        using var printed = new StringWriter();
        using var game = new RenderedGame();
        Console.SetOut(printed);
        try
        {
            Assert.Equal(1, PublishCommand.Publish(TestTables.Root, tables.Sources, TestTables.Build, game, "", Version));
        }
        finally
        {
            Console.SetOut(console);
        }

        return printed.ToString();
    }

    /// <summary>Starts as a new player, and clears the first stages with the pointer alone.</summary>
    private void AssertNewPlayerPlaysOnBuiltInTables()
    {
        StartAtTitle();

        Assert.NotEqual(PublishedHp, LoadedHp);
        Assert.True(Game.IsShowing("SystemPopup"));

        var player = new PointerPlayer(seed: 1);
        Game.RunUntil(() =>
        {
            player.Act();
            return UserData.Inst.CurStageIdx > 3;
        }, limit: 600);
        Assert.Equal((SceneNames.Battle, PublishedHp == LoadedHp), (Scenes.ActiveName, false));
    }
}
