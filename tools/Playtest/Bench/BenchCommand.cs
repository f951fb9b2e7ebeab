using System.Text.Json;

namespace Brackwen.Playtest;

/// <summary>Measures the game's speed and size. It needs Xvfb and xdotool, as the tests do.</summary>
public static class BenchCommand
{
    public const string Usage = "bench [--cores N]";

    public static int Run()
    {
        var (frameMsP99, bytesPerFrame) = EngineBench.Heavy();
        double scale10x = EngineBench.Scale10x();
        double tableCheckMs = TableCheckBench.Milliseconds();

        // The clicks that time the title never go to a real desktop.
        using var server = new XServer();
        double titleReadyMs = StartUpBench.TitleReady(server);
        var window = MeasureWindow(Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } own ? own : server.Display);
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            cores = Environment.ProcessorCount,
            frameMsP99 = Math.Round(frameMsP99, 3),
            bytesPerFrame = Math.Round(bytesPerFrame),
            scale10x = Math.Round(scale10x, 2),
            windowFps = Math.Round(window.WindowFps, 1),
            bareFps = Math.Round(window.BareFps, 1),
            cappedFps = Math.Round(window.CappedFps, 1),
            cappedCpuShare = Math.Round(window.CappedCpuShare, 2),
            tableCheckMs = Math.Round(tableCheckMs, 1),
            titleReadyMs = Math.Round(titleReadyMs),
            battleLoadMs = Math.Round(window.BattleLoadMs),
            peakRssMb = Math.Round(window.PeakRssMb),
        }));
        return 0;
    }

    /// <summary>Only the part in the window, in this process and on the display and the driver that it was given.</summary>
    public static int RunWindow()
    {
        Console.WriteLine(JsonSerializer.Serialize(WindowBench.Run(), JsonSerializerOptions.Web));
        return 0;
    }

    internal static (string, string?)[] SoftwareOpenGl(string display) =>
        [("DISPLAY", display), ("WAYLAND_DISPLAY", null), ("LIBGL_ALWAYS_SOFTWARE", "1"), ("SDL_AUDIO_DRIVER", "dummy")];

    private static WindowFigures MeasureWindow(string display)
    {
        using var child =
            new ChildProcess("dotnet", [typeof(BenchCommand).Assembly.Location, "bench", "window"], SoftwareOpenGl(display));
        if (child.WaitForExit() != 0)
            throw new InvalidOperationException($"The window could not be measured.\n{child}");
        Console.Error.WriteLine(string.Join('\n', child.Errors));
        return JsonSerializer.Deserialize<WindowFigures>(child.Output.Last(), JsonSerializerOptions.Web)!;
    }
}
