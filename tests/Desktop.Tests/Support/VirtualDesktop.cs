using System.Buffers.Binary;
using SkiaSharp;

namespace Brackwen.Desktop.Tests;

/// <summary>An X server of the test's own, with no window manager and no sound device, and a fresh data folder.</summary>
public sealed class VirtualDesktop : IDisposable
{
    private readonly XServer server = new();
    private readonly TempFolder home = new();

    /// <summary>The tests' own small program on the desktop host.</summary>
    public static string Probe => Path.Combine(AppContext.BaseDirectory, "Brackwen.Desktop.Probe.dll");

    public string DataPath => home["Brackwen"];

    /// <summary>The id of the game's window, once it shows.</summary>
    public string Window => Xdotool("search --sync --onlyvisible --name ^Brackwen$")[0];

    /// <summary>The id of the newest message box, once one shows.</summary>
    public string MessageBox
    {
        get
        {
            nuint[] boxes = [];
            Patience.Until(() => (boxes = XClient.Dialogs(server.Display)).Length > 0, () => "No message box showed.");
            return boxes[^1].ToString();
        }
    }

    /// <summary>Starts <see cref="ChildProcess.Game"/> or <see cref="Probe"/>.</summary>
    public ChildProcess Start(params string[] arguments) => StartProgram("dotnet", arguments);

    public ChildProcess StartProgram(string program, params string[] arguments) => new(program, arguments,
        ("DISPLAY", server.Display), ("WAYLAND_DISPLAY", null), ("XDG_DATA_HOME", home.Location), ("SDL_AUDIO_DRIVER", "none"),
        ("LC_ALL", null), ("LANGUAGE", null), ("LANG", "en_US.UTF-8"));

    public string[] Xdotool(string commands) => Run("xdotool", commands.Split(' '));

    /// <summary>In pixels from the window's top left.</summary>
    public void Click(int x, int y, int times = 1) =>
        Xdotool($"mousemove --window {Window} {x} {y} click --repeat {times} --delay 1 1");

    /// <summary>Does what the cross in a title bar does.</summary>
    public void CloseWindow() => XClient.AskToClose(server.Display, nuint.Parse(Window));

    /// <summary>Of the game's window, unless another is named.</summary>
    public SKBitmap Screenshot(string? window = null)
    {
        Run("xwd", ["-silent", "-id", window ?? Window, "-out", home["window.xwd"]]);
        byte[] dump = File.ReadAllBytes(home["window.xwd"]);
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * index));

        var (width, height, rowBytes) = (Field(4), Field(5), Field(12));
        var layout = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = dump.AsSpan(^(height * rowBytes));
        for (int alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = 255;
        using var image = SKImage.FromPixelCopy(layout, pixels, rowBytes);
        return SKBitmap.FromImage(image);
    }

    /// <summary>Does what a player's Return does.</summary>
    public void Dismiss(string box) => Xdotool($"windowfocus --sync {box} key Return");

    /// <param name="window">The game's window, unless another is named.</param>
    public void WaitForPicture(Func<SKBitmap, bool> matches, string what, string? window = null) => Patience.Until(
        () =>
        {
            using var picture = Screenshot(window);
            return matches(picture);
        },
        () => $"The window never showed {what}.");

    public void Dispose()
    {
        server.Dispose();
        home.Dispose();
    }

    private string[] Run(string program, string[] arguments)
    {
        using var tool = new ChildProcess(program, arguments, ("DISPLAY", server.Display));
        Assert.True(tool.WaitForExit() == 0, $"{program} failed.\n{tool}");
        return [.. tool.Output];
    }
}
