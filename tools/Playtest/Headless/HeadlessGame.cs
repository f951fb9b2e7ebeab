namespace Brackwen.Playtest;

/// <summary>
/// The game without a window, on a manual clock. Set it up, <see cref="Start"/> it and play. What it has saved outlives
/// <see cref="Stop"/>, as on a real device. Disposing it fails when an unexpected error was logged.
/// </summary>
public partial class HeadlessGame : IDisposable
{
    public ManualClock Clock { get; } = new();

    public FakeDevice Device { get; } = new();

    public OverlayFiles Files { get; } = new();

    public MemoryPreferences Preferences { get; } = new();

    public FakeAudio Audio { get; } = new();

    public FakeHttp Http { get; } = new();

    public FakeVideos Videos { get; } = new();

    public FakeAnalytics Analytics { get; } = new();

    public FakeNotifications Notifications { get; } = new();

    public LogCapture Log { get; } = new();

    public ResourceCatalog Catalog { get; } = Templates.Catalog.Create();

    public int Seed { get; set; } = 1;

    /// <summary>The length of a frame in seconds.</summary>
    public float Step { get; set; } = 0.025f;

    /// <summary>Swaps parts of the host for others, such as real ones, at every start.</summary>
    public Func<Host, Host> Customize { get; set; } = host => host;

    /// <summary>Starts in the given scene, or in an empty one.</summary>
    public HeadlessGame Start(string? scene = null)
    {
        var host = new Host
        {
            Clock = Clock,
            Seed = Seed,
            Device = Device,
            Files = Files,
            Preferences = Preferences,
            Glyphs = CreateGlyphs(),
            Audio = Audio,
            Http = Http,
            Videos = Videos,
            Analytics = Analytics,
            Notifications = Notifications,
        };
        App.Start(Customize(host), Catalog, scene);
        return this;
    }

    /// <summary>Ends the game without warning; what it has not saved is lost.</summary>
    public void Stop() => App.Stop();

    public void Frame()
    {
        Clock.Advance(TimeSpan.FromMicroseconds(Math.Round(Step * 1e6)));
        App.Frame(Step);
    }

    /// <summary>Lets real time pass.</summary>
    public void Run(float seconds)
    {
        for (int frames = (int)MathF.Round(seconds / Step); frames > 0; frames--)
            Frame();
    }

    public void RunUntil(Func<bool> condition, float limit = 60)
    {
        for (float spent = 0; !condition(); spent += Step)
        {
            if (spent > limit)
                throw new TimeoutException($"It did not happen within {limit} s.\n{string.Join('\n', Log.Errors.Take(3))}");
            Frame();
        }
    }

    /// <summary>Runs frames in which no time passes until work on other threads has finished, and rethrows its failure.</summary>
    public void Await(Task task)
    {
        for (long giveUpAt = Environment.TickCount64 + 60_000; !task.IsCompleted; Thread.Sleep(1))
        {
            if (Environment.TickCount64 > giveUpAt)
                throw new TimeoutException("The task did not finish.");
            App.Frame(0);
        }

        task.GetAwaiter().GetResult();
    }

    public virtual void Dispose()
    {
        Stop();
        Device.Dispose();
        Log.Dispose();
        GC.SuppressFinalize(this);
    }

    protected virtual IGlyphSource CreateGlyphs() => new BlockGlyphs();
}
