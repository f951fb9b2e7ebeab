/*
 * Drives real windows on a virtual desktop and judges them by screenshots, printed lines, exit
 * codes and files. Some tests start the game itself, others a probe that prints a line for the
 * input and focus changes it receives. The other process runs at its own pace, so the tests wait
 * for a picture or a printed line before they go on. xunit makes a new instance for each test,
 * which gives each its own desktop, and processes held by a using end before Dispose takes that
 * desktop down.
 */
using SkiaSharp;

namespace Brackwen.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    private readonly VirtualDesktop desktop = new();

    public void Dispose() => desktop.Dispose();

    [Fact]
    public void Every_quick_click_and_key_press_arrives_also_after_a_resize()
    {
        using var probe = StartProbe();
        // The red pixel is the button that the clicks aim at; clicking before it is drawn could
        // miss it.
        desktop.WaitForPicture(
            shot => (shot.Width, shot.Height, shot.GetPixel(960, 180)) == (1280, 720, SKColors.Red), "the button");
        desktop.Click(960, 180, times: 20);
        probe.WaitFor("click", 20);

        (string, Key)[] keys = [("Escape", Key.Back), ("Left", Key.Left), ("Right", Key.Right), ("a", Key.A), ("d", Key.D)];
        foreach (var (name, key) in keys)
        {
            // The tiny delays put several presses within one frame, so a probe that merely looked
            // at the current key state would report fewer than ten.
            desktop.Xdotool($"key --delay 4 --repeat 10 --repeat-delay 2 {name}");
            probe.WaitFor($"key {key}", 10);
        }

        // Half the size, with bars of 120 pixels above and below.
        desktop.Xdotool($"windowsize {desktop.Window} 640 600");
        // The 1280x720 picture shrinks by half to 640x360, which leaves (600 - 360) / 2 = 120
        // pixels above and below. The button's point (960, 180) therefore moves to (480, 90 + 120
        // = 210), and the picture fills rows 120 to 479.
        desktop.WaitForPicture(
            shot => shot.Height == 600 && shot.GetPixel(480, 210) == SKColors.Red
                && (shot.GetPixel(9, 119), shot.GetPixel(9, 120)) == (SKColors.Black, SKColors.Blue)
                && (shot.GetPixel(9, 479), shot.GetPixel(9, 480)) == (SKColors.Blue, SKColors.Black),
            "the picture between bars");
        // This point maps back to (960, 60) in the picture, off the button, while the next one
        // hits it. Hence 20 + 1 = 21 clicks in the end.
        desktop.Click(480, 150);
        desktop.Click(480, 210);
        desktop.CloseWindow();

        // Clicks are counted after the exit, so that one reported late or twice is counted too.
        Assert.Equal(0, probe.WaitForExit());
        Assert.Equal(21, probe.Output.Count("click".Equals));
        Assert.Contains(probe.Output, line => line.Contains("runs silent"));
    }

    [Fact]
    public void Only_a_real_loss_of_focus_sends_the_game_to_the_background()
    {
        using var probe = StartProbe();
        string window = desktop.Window;
        // Once this click is reported, the probe has handled its earlier events, so the missing
        // "left" means that gaining focus and being clicked did not count as a loss.
        desktop.Click(960, 180);
        probe.WaitFor("click");
        Assert.DoesNotContain("left", probe.Output);

        desktop.Xdotool($"windowunmap --sync {window}");
        probe.WaitFor("left");
        desktop.Xdotool($"windowmap --sync {window} windowfocus --sync {window}");
        probe.WaitFor("returned");
    }

    [Fact]
    public void The_game_draws_keeps_a_second_copy_out_and_ends_well_when_closed()
    {
        using var game = desktop.Start(ChildProcess.Game);
        // A blank or plainly filled window has few colours; more than 500 show that real artwork
        // is drawn. It also means that the first copy is well under way before the second starts.
        desktop.WaitForPicture(shot => shot.Pixels.Distinct().Count() > 500, "a picture");

        using var second = desktop.Start(ChildProcess.Game);
        ShowsInABox(second, "already running");

        desktop.CloseWindow();
        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Errors);
        Assert.True(File.Exists(Path.Combine(desktop.DataPath, "prefs.json")));
    }

    [Fact]
    public void A_save_out_of_reach_is_named_in_a_box_and_left_as_it_is()
    {
        Directory.CreateDirectory(desktop.DataPath);
        string save = Path.Combine(desktop.DataPath, "prefs.json");
        const string record = """{"installTime": 1, "values": {"gold": 7}}""";
        File.WriteAllText(save, record);

        // The handle shares nothing, so the game cannot open the save while this block lasts. It
        // must be released before the record is read back below.
        using (new FileStream(save, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            using var game = desktop.Start(ChildProcess.Game);
            ShowsInABox(game, "cannot be reached");
        }

        Assert.Equal(record, File.ReadAllText(save));
        // Besides the save there may be the lock file and nothing else, so no backup or
        // half-written copy is left behind.
        Assert.Equal(["lock", "prefs.json"], Directory.GetFiles(desktop.DataPath).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void Without_a_display_the_game_says_so_in_one_line()
    {
        using var home = new TempFolder();
        using var game = new ChildProcess("dotnet", [ChildProcess.Game],
            ("DISPLAY", null), ("WAYLAND_DISPLAY", null), ("XDG_RUNTIME_DIR", null), ("XDG_DATA_HOME", home.Location));

        Assert.Equal(1, game.WaitForExit());
        // Both streams are joined, so the one line is all that the game prints anywhere.
        Assert.Contains("no display", Assert.Single(game.Errors.Concat(game.Output)));
    }

    [Fact]
    public void Play_goes_on_when_the_data_folder_cannot_be_made()
    {
        // A plain file stands at the folder's path, so creating the folder fails, yet the click
        // must still arrive.
        File.WriteAllText(desktop.DataPath, "a file in the way");
        using var probe = StartProbe();
        desktop.Click(960, 180);
        probe.WaitFor("click");
        Assert.Contains(probe.Errors, line => line.Contains("cannot be written to"));
    }

    // The box holds the whole message, broken into lines as it should be, and fits the screen of a small laptop. How tall
    // a line stands, and whether one line's letters touch the next one's, depends on the fonts of the X server, so the box
    // is measured against a box of the same lines shown on the same server.
    private void ShowsInABox(ChildProcess game, string reason)
    {
        string box = desktop.MessageBox;
        Assert.Equal("Brackwen", Assert.Single(desktop.Xdotool($"getwindowname {box}")));
        // The box can appear before the printed line has been read from the process, so the line
        // is waited for.
        Patience.Until(() => !game.Errors.IsEmpty, () => $"Nothing was printed.\n{game}");
        string message = Assert.Single(game.Errors);
        Assert.Contains(reason, message);

        // The size has to be taken before the box is dismissed, since the game ends with code 1
        // after that.
        var size = SizeOf(box);
        desktop.Dismiss(box);
        Assert.Equal(1, game.WaitForExit());
        Assert.InRange(size.Width, 1, 1024);

        using var sample = desktop.Start(VirtualDesktop.Probe, "box", MessageLines.Wrap(message));
        string sampleBox = desktop.MessageBox;
        Assert.Equal(SizeOf(sampleBox), size);
        desktop.Dismiss(sampleBox);
        Assert.Equal(0, sample.WaitForExit());
    }

    private (int Width, int Height) SizeOf(string window)
    {
        using var shot = desktop.Screenshot(window);
        return (shot.Width, shot.Height);
    }

    /// <summary>
    /// Waits until the probe is ready, then gives its window the focus, without which key presses
    /// would not reach it.
    /// </summary>
    private ChildProcess StartProbe()
    {
        var probe = desktop.Start(VirtualDesktop.Probe, "echo");
        probe.WaitFor("ready");
        desktop.Xdotool($"windowfocus --sync {desktop.Window}");
        return probe;
    }
}
