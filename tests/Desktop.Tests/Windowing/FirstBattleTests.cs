using System.Diagnostics;
using System.Text.Json;

namespace Brackwen.Desktop.Tests;

/// <summary>The game in its real window, as a new player meets it. Only its picture and its files are watched.</summary>
public sealed class FirstBattleTests : IDisposable
{
    /// <summary>Pixels that the ground must move; far more than a hit shakes the picture.</summary>
    private const int Stroll = 40;

    private const int Left = -1;
    private const int Right = 1;

    private readonly VirtualDesktop desktop = new();

    private string PrefsPath => Path.Combine(desktop.DataPath, "prefs.json");

    public void Dispose() => desktop.Dispose();

    [Fact]
    public void A_game_that_is_killed_after_the_first_wave_resumes_its_run_for_free()
    {
        using (var game = StartGame())
        {
            PlayUntil(() => Saved() is { IsBattle: true }, "The battle never began.", game);
            Walk(Left, $"mousemove --window {desktop.Window} 110 620 mousedown 1", "mouseup 1");
            Walk(Right, "keydown Right", "keyup Right");
            PlayUntil(() => Saved() is { CurStageIdx: > 1 }, "The first wave never ended.", game);
            game.Kill();
            Assert.Empty(game.Errors);
        }

        var killed = Saved()!;
        Assert.True(killed is { IsBattle: true, RwdGold: > 0, energyCnt: > 0, LearnSkills.Count: > 0 }, JsonLib.Encode(killed));

        var killedAt = File.GetLastWriteTimeUtc(PrefsPath);
        using var again = StartGame();
        PlayUntil(() => File.GetLastWriteTimeUtc(PrefsPath) != killedAt, "The battle never began again.", again);
        Walk(Left, "keydown a", "keyup a");

        // The run may have gone on by now, and energy may have returned; a new run would have neither the waves nor the energy.
        var resumed = Saved()!;
        Assert.True(resumed.IsBattle);
        Assert.InRange(resumed.energyCnt, killed.energyCnt, int.MaxValue);
        Assert.InRange(resumed.CurStageIdx, killed.CurStageIdx, int.MaxValue);
        Assert.InRange(resumed.RwdGold, killed.RwdGold, int.MaxValue);
        Assert.All(killed.StageTypeIds, pool => Assert.Empty(resumed.StageTypeIds[pool.Key].Except(pool.Value)));
        Assert.Empty(killed.LearnSkills.Keys.Except(resumed.LearnSkills.Keys));
        Assert.Empty(again.Errors);
    }

    private ChildProcess StartGame()
    {
        var game = desktop.Start(ChildProcess.Game);
        desktop.Xdotool($"windowfocus --sync {desktop.Window}");
        return game;
    }

    /// <summary>The title or the middle reel, then the one level of a two-level offer. In a fight, neither is a button.</summary>
    private void ClickOn()
    {
        desktop.Click(640, 360);
        desktop.Click(430, 616);
    }

    /// <summary>Clicks on, and faces each side in turn, since the gunner fires only ahead.</summary>
    private void PlayUntil(Func<bool> condition, string complaint, ChildProcess game)
    {
        const int secondsPerSide = 2;
        for (var played = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            // Generous, because a slow machine slows the game's own time down.
            Assert.True(played.Elapsed < 4 * Patience.Limit, $"{complaint}\n{game}");
            ClickOn();
            desktop.Xdotool($"key --delay 1 {(played.Elapsed.Seconds / secondsPerSide % 2 == 0 ? "Left" : "Right")}");
        }
    }

    /// <summary>The camera follows the gunner, so the ground moves the other way. A press that is lost is made again.</summary>
    private void Walk(int side, string press, string release)
    {
        int walked = 0;
        Patience.Until(
            () =>
            {
                ClickOn();
                var before = new GroundStrip(desktop.Screenshot());
                desktop.Xdotool(press);
                for (int looks = 0; looks < 10 && walked * side < Stroll; looks++)
                {
                    var now = new GroundStrip(desktop.Screenshot());
                    walked -= now.ShiftSince(before) ?? 0;
                    before = now;
                }

                desktop.Xdotool(release);
                return walked * side >= Stroll;
            },
            () => $"\"{press}\" moved the gunner by {walked} pixels.");
    }

    /// <summary>Null until there is a record.</summary>
    private UserData? Saved()
    {
        try
        {
            using var prefs = JsonDocument.Parse(File.ReadAllText(PrefsPath));
            string key = $"user_{prefs.RootElement.GetProperty("installTime")}";
            return prefs.RootElement.GetProperty("values").TryGetProperty(key, out var record)
                ? JsonLib.Decode<UserData>(record.GetString()!)
                : null;
        }
        catch (IOException e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }
}
