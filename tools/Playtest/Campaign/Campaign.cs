using System.Diagnostics;
using Brackwen.Desktop;

namespace Brackwen.Playtest;

/// <summary>
/// Lets a <see cref="PointerPlayer"/> play from a new save until every chapter is cleared, and keeps the score.
/// </summary>
public sealed class Campaign(int seed)
{
    public Habits Habits { get; init; } = new();

    /// <summary>The player gives up after this many runs.</summary>
    public int RunLimit { get; init; } = 60;

    /// <summary>Hears of each run as it ends.</summary>
    public Action<RunRecord>? RunEnded { get; init; }

    private static int Chapters => TBL.Manager.Inst.IsLoaded ? Sheet.TBL.Map.Count : int.MaxValue;

    public CampaignResult Play()
    {
        using var game = new HeadlessGame();
        return Play(game);
    }

    /// <param name="game">One that has not been started. The errors that it logs move into the result.</param>
    public CampaignResult Play(HeadlessGame game)
    {
        var wallClock = Stopwatch.StartNew();
        game.Seed = seed;
        game.Customize = host => host with { Videos = new CardVideos() };
        game.Start(SceneNames.Logo);

        var player = new PointerPlayer(seed, Habits);
        var watch = new StallWatch();
        var coverage = new Coverage();
        List<RunRecord> runs = [];
        RunRecorder? recorder = null;
        string? stall = null;
        int ended = 0, cleared = 0;
        while (ended < RunLimit && cleared < Chapters && stall is null)
        {
            player.Act();
            game.Frame();
            var battle = GameState.Battle;
            if (watch.IsStalled(battle))
                stall = $"{Scenes.ActiveName}, stage {UserData.Inst.CurStageIdx}, screen \"{player.ScreenName}\"";

            if (battle is null)
            {
                recorder = null;
                continue;
            }
            if (recorder is null)
            {
                recorder = new RunRecorder(battle);
                runs.Add(recorder.Record);
            }
            if (recorder.IsOver)
                continue;

            coverage.Observe(battle);
            recorder.Observe();
            if (!recorder.IsOver)
                continue;

            ended++;
            if (recorder.Record.IsCleared)
                cleared++;
            RunEnded?.Invoke(recorder.Record);
        }

        var result = new CampaignResult
        {
            Seed = seed,
            Runs = runs,
            Chapters = Chapters,
            Errors = [.. game.Log.Errors],
            Stall = stall,
            Coverage = TBL.Manager.Inst.IsLoaded ? coverage.Describe() : [],
            GameSeconds = Time.Now,
            WallSeconds = wallClock.Elapsed.TotalSeconds,
        };
        game.Log.Errors.Clear();
        return result;
    }
}
