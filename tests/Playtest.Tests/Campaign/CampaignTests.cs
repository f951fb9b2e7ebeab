using Newtonsoft.Json.Linq;

namespace Brackwen.Playtest.Tests;

/// <summary>These play the shipped tables: they are the only tests that a rebalance is meant to move.</summary>
public sealed class CampaignTests
{
    [Fact]
    public void A_new_player_clears_every_chapter_without_an_error_or_a_stall()
    {
        var result = new Campaign(seed: 1).Play();

        Assert.Empty(result.Errors);
        Assert.Null(result.Stall);
        Assert.Equal([1, 2, 3, 4, 5], result.Runs.Where(run => run.IsCleared).Select(run => run.Chapter));
        Assert.True(result.IsSuccess);

        // One seed is no median, so these bounds only catch a balance that is far off.
        Assert.InRange(result.FirstRunStage, 6, 20);
        Assert.InRange(result.Runs.Count, 9, 30);
        Assert.InRange(result.Runs.Where(run => run.IsCleared).Average(run => run.Seconds / 60), 4, 8);
        Assert.InRange(result.Runs.SelectMany(run => run.Bosses).Where(boss => boss.IsWon).Average(boss => boss.Seconds), 15, 55);

        Assert.Equal(
            ["seed", "chaptersCleared", "runsPerChapter", "firstRunStage", "errors", "stalls", "gameSeconds", "wallSeconds"],
            JObject.Parse(result.ToJson()).Properties().Select(property => property.Name));
    }

    // Without any arrow a run ends at the first shelter at the latest, so the second case is the one that tests the fights.
    [Theory]
    [InlineData(ArrowUse.Never)]
    [InlineData(ArrowUse.OnlyToRescue)]
    public void A_player_who_stands_still_does_not_clear_the_first_chapter(ArrowUse arrows)
    {
        var result = new Campaign(seed: 1) { Habits = new Habits { Arrows = arrows }, RunLimit = 5 }.Play();

        Assert.Empty(result.Errors);
        Assert.True(result.Stall is null ? result.Runs.Count == 5 : arrows == ArrowUse.Never, result.Stall);
        Assert.Equal(0, result.ChaptersCleared);
        Assert.False(result.IsSuccess);
    }

    [Fact]
    public void The_seed_alone_decides_the_campaign()
    {
        Assert.Equal(Story(7), Story(7));
        Assert.NotEqual(Story(7), Story(8));

        static string Story(int seed)
        {
            var result = new Campaign(seed) { RunLimit = 2 }.Play();
            return $"{result.GameSeconds:R} {string.Join('\n', result.Runs)} {string.Join('\n', result.Coverage)}";
        }
    }

    [Fact]
    public void A_game_that_breaks_down_ends_the_campaign_with_its_error_and_a_stall()
    {
        using var game = new HeadlessGame();
        game.Catalog.AddScene(SceneNames.Lobby, () => Log.Error("The lobby is broken."));

        var result = new Campaign(seed: 1).Play(game);

        Assert.Equal(["The lobby is broken."], result.Errors);
        Assert.StartsWith(SceneNames.Lobby, result.Stall);
        Assert.Contains("\"errors\":1,\"stalls\":1", result.ToJson());
        Assert.False(result.IsSuccess);
    }
}
