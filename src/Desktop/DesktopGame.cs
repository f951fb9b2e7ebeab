using System.Diagnostics;
using System.Runtime.InteropServices;
using Brackwen.Templates;

namespace Brackwen.Desktop;

/// <summary>The game on a desktop: the window, the host that the engine runs on, and the loop.</summary>
public sealed class DesktopGame : IDisposable
{
    private const int MinimizedCap = 10;

    private readonly DataFolder folder;
    private readonly PreferenceFile preferences;
    private readonly SkiaGlyphs glyphs;
    private readonly SdlAudio audio;
    private readonly DesktopDevice device;
    private readonly DesktopHttp http = new();
    private FramePacer pacer = new();
    private readonly WorldResolution resolution = new();

    /// <exception cref="DesktopException">There is no display, or the folder is in use or cannot be read.</exception>
    public DesktopGame(string dataPath)
    {
        NativeHeap.GiveBackLargeBlocks();
        var clock = TimeProvider.System;
        var files = ResourceFolder.BesideExecutable;
        folder = new DataFolder(dataPath);
        preferences = new PreferenceFile(dataPath, clock);
        glyphs = new SkiaGlyphs(files);
        Window = GameWindow.Open(files, glyphs);
        audio = new SdlAudio();
        device = new DesktopDevice(dataPath);
        Host = new Host
        {
            Clock = clock,
            Seed = Random.Shared.Next(),
            Device = device,
            Files = files,
            Preferences = preferences,
            Glyphs = glyphs,
            Audio = audio,
            Http = http,
            Videos = new CardVideos(),
            Analytics = new EventLog(folder.PathOf("events.jsonl"), clock),
            Notifications = new ReminderSchedule(folder.PathOf("reminders.json"), clock),
        };
    }

    public GameWindow Window { get; }

    public Host Host { get; }

    /// <summary>Plays until the game or the player quits.</summary>
    public void Run(ResourceCatalog catalog, string firstScene)
    {
        Start(catalog, firstScene);

        // A system that shuts down ends the game as closing the window does.
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, signal =>
        {
            signal.Cancel = true;
            App.Post(App.Quit);
        });
        while (!App.IsQuitting)
            Frame();

        // Closing the window is leaving the game, so whatever saves on leaving gets its turn.
        App.SetBackground(this, true);
    }

    public void Start(ResourceCatalog catalog, string? firstScene)
    {
        App.Start(Host, catalog, firstScene);
        Window.SetIcon(Node.Art("Title", "emblem"), Host.Files);
        pacer = new FramePacer();
    }

    /// <summary>Waits for the frame's turn, runs it and shows it.</summary>
    public void Frame()
    {
        bool isMinimized = Window.IsMinimized;
        float step = pacer.Wait(isMinimized ? MinimizedCap : Screen.FrameCap);
        long start = Stopwatch.GetTimestamp();
        Window.PumpEvents();
        App.Frame(step);
        audio.IsMuted = !Input.HasFocus;
        audio.Feed();
        if (isMinimized)
            return;

        Window.Renderer.DrawFrame(device.Nudge);
        Window.Renderer.Present();
        resolution.Add(Stopwatch.GetElapsedTime(start).TotalSeconds, Screen.FrameCap);
        Window.Renderer.WorldScale = resolution.Scale;
        Window.Renderer.LoadAhead();
    }

    public void Dispose()
    {
        App.Stop();
        preferences.CatchUp();
        http.Dispose();
        audio.Dispose();
        Window.Dispose();
        glyphs.Dispose();
        folder.Dispose();
    }
}
