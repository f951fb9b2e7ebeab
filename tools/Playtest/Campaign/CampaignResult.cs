/*
 * Holds what a campaign ended with and derives its summary from the list of runs, afresh at each
 * access. ToJson writes that summary on one line, with the errors and the stall reduced to counts.
 */
using Newtonsoft.Json;

namespace Brackwen.Playtest;

public sealed record CampaignResult
{
    public required int Seed { get; init; }

    /// <summary>
    /// In the order of play. The last one may be unfinished when the game stalled during a battle.
    /// </summary>
    public required IReadOnlyList<RunRecord> Runs { get; init; }

    /// <summary>The number of chapters that the game has.</summary>
    public required int Chapters { get; init; }

    public required IReadOnlyList<string> Errors { get; init; }

    /// <summary>Where the game stalled, which ends a campaign; null when it did not.</summary>
    public required string? Stall { get; init; }

    public required IReadOnlyList<string> Coverage { get; init; }

    public required double GameSeconds { get; init; }

    public required double WallSeconds { get; init; }

    public int ChaptersCleared => Runs.Count(run => run.IsCleared);

    /// <summary>
    /// Ordered by each chapter's first run: runs in chapters 1, 1, 2 give [2, 1]. A chapter that
    /// was not reached has no entry.
    /// </summary>
    public int[] RunsPerChapter => [.. Runs.CountBy(run => run.Chapter).Select(chapter => chapter.Value)];

    public int FirstRunStage => Runs is [var first, ..] ? first.Stage : 0;

    public bool IsSuccess => ChaptersCleared == Chapters && Errors.Count == 0 && Stall is null;

    public string ToJson() => JsonConvert.SerializeObject(new
    {
        seed = Seed,
        chaptersCleared = ChaptersCleared,
        runsPerChapter = RunsPerChapter,
        firstRunStage = FirstRunStage,
        errors = Errors.Count,
        stalls = Stall is null ? 0 : 1,
        gameSeconds = (int)GameSeconds,
        wallSeconds = Math.Round(WallSeconds, 1),
    });
}
