using System.Diagnostics;
using Brackwen.Desktop;
using Brackwen.Templates;

namespace Brackwen.Playtest;

/// <summary>
/// Plays the real game in its window, from the logo through the heavy scene in every chapter. It needs a process of its own, for
/// the first battle to load cold and the memory to be the game's alone.
/// </summary>
internal sealed class WindowBench(DesktopGame game)
{
    private const double SettlingSeconds = 1.5;
    private const double TurnSeconds = 0.5;
    private const int Turns = 3;
    private const double CappedSeconds = 2;

    public static WindowFigures Run()
    {
        using var data = new TempFolder();
        using var game = new DesktopGame(data.Location);
        game.Start(Catalog.Create(), Catalog.FirstScene);
        return new WindowBench(game).Play();
    }

    private WindowFigures Play()
    {
        while (!GameState.IsTitleReady())
            game.Frame();
        new FrameTally().Run(game.Frame, SettlingSeconds);

        // As a new player meets it, with the choice of the first skill.
        TitleScene.Inst.NextScene();
        double firstLoad = Load();
        Console.Error.WriteLine($"first battle: loaded in {firstLoad:F0} ms");

        // Each figure is that of the chapter in which it is worst; the processor share goes with the slowest capped frame rate.
        var chapters = Enumerable.Range(1, Sheet.TBL.Map.Count).Select(Fight).ToList();
        var slowest = chapters.MinBy(chapter => chapter.CappedFps)!;
        return chapters.MinBy(chapter => chapter.WindowFps / chapter.BareFps)! with
        {
            CappedFps = slowest.CappedFps,
            CappedCpuShare = slowest.CappedCpuShare,
            BattleLoadMs = Math.Max(firstLoad, chapters.Max(chapter => chapter.BattleLoadMs)),
            PeakRssMb = chapters[^1].PeakRssMb,
        };
    }

    private WindowFigures Fight(int chapter)
    {
        var fight = StagedFight.Heavy(chapter);
        double load = Load();
        FrameTally opening = new(), capped = new(), heavy = new(), bare = new();
        opening.Run(Frame, SettlingSeconds);
        capped.Run(Frame, CappedSeconds);
        float worldScale = game.Window.Renderer.WorldScale;

        // By turns, so that whatever else the machine does weighs on both alike.
        var yardstick = BarePicture.Create();
        int cap = Screen.FrameCap;
        Screen.FrameCap = 0;
        DrawBare();
        for (int turn = 0; turn < Turns; turn++)
        {
            heavy.Run(Frame, TurnSeconds);
            bare.Run(DrawBare, TurnSeconds);
        }

        Screen.FrameCap = cap;
        using var process = Process.GetCurrentProcess();
        Console.Error.WriteLine(
            $"chapter {chapter}: loaded in {load:F0} ms, longest frame of the opening {opening.LongestMs:F0} ms; "
            + $"{heavy.Fps:F0} fps against {bare.Fps:F0} bare, {capped.Fps:F1} capped with the world at {worldScale:0.##}; "
            + $"{process.WorkingSet64 / 1e6:F0} MB, at most {process.PeakWorkingSet64 / 1e6:F0} so far");
        return new WindowFigures(heavy.Fps, bare.Fps, capped.Fps, capped.CpuShare, load, process.PeakWorkingSet64 / 1e6);

        void Frame()
        {
            if (Time.Scale == 0)
                throw new InvalidOperationException("The battle has paused. Its window must keep the focus.");
            fight.Sustain();
            game.Frame();
        }

        void DrawBare()
        {
            game.Window.Renderer.Draw(yardstick);
            game.Window.Renderer.Present();
        }
    }

    /// <summary>One frame builds the scene that was asked for, and the next starts it and shows it.</summary>
    private double Load()
    {
        var clock = Stopwatch.StartNew();
        game.Frame();
        game.Frame();
        return clock.Elapsed.TotalMilliseconds;
    }
}
