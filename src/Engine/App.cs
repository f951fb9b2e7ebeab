namespace Brackwen.Engine;

/// <summary>The running engine. A host starts it, calls <see cref="Frame"/> over and over on one thread, and stops it.</summary>
public static class App
{
    public const float LongestStep = 0.1f;

    private static readonly HashSet<object> backgroundCauses = [];
    private static Host? host;
    private static MainThread mainThread = new();
    private static SynchronizationContext? outerContext;

    /// <summary>Raised after the last object is destroyed. Whatever keeps static state forgets it here.</summary>
    public static event Action? Stopped;

    public static Host Host => host ?? throw new InvalidOperationException("The engine is not running.");

    public static string DataPath => Host.Device.DataPath;

    public static bool IsQuitting { get; private set; }

    public static bool IsInBackground => backgroundCauses.Count > 0;

    /// <summary>The routines and delayed calls that are waiting to go on.</summary>
    public static int RoutineCount => World.Scheduler.Count;

    internal static World World { get; private set; } = new();

    public static void Start(Host newHost, ResourceCatalog catalog, string? firstScene = null)
    {
        if (host is not null)
            throw new InvalidOperationException("The engine is already running.");

        host = newHost;
        World = new World();
        IsQuitting = false;
        backgroundCauses.Clear();
        outerContext = SynchronizationContext.Current;
        mainThread = new MainThread();
        SynchronizationContext.SetSynchronizationContext(mainThread);

        Time.Reset(newHost.Clock);
        Rng.Reset(newHost.Seed);
        Screen.Reset();
        Input.Reset();
        Prefs.Reset();
        Resources.Reset(catalog);
        Scenes.Reset(catalog, firstScene);
    }

    /// <summary>Advances everything by <paramref name="step"/> seconds of real time.</summary>
    public static void Frame(float step)
    {
        SynchronizationContext.SetSynchronizationContext(mainThread);
        Time.BeginFrame(Math.Clamp(step, 0, LongestStep));
        Input.Deliver();
        mainThread.RunPosted();
        World.RunFrame();
        Scenes.LoadPending();
    }

    /// <summary>Replaces the content of <paramref name="list"/> with the picture of the last frame.</summary>
    /// <param name="nudge">Moves the world under the canvases, in screen points.</param>
    public static void Draw(DrawList list, Vector2 nudge = default)
    {
        list.Clear();

        // A scene is not fit to be seen before its start callbacks have run.
        if (!Scenes.IsFresh)
            Guard.Run(static job => World.Painter.Paint(World.Roots, job.list, job.nudge), (list, nudge));
    }

    /// <summary>Runs an action on the main thread at the start of the next frame. May be called from any thread.</summary>
    public static void Post(Action action) => mainThread.Post(static state => ((Action)state!)(), action);

    /// <summary>The game is in the background for as long as any cause holds: a lost focus, a video in front of it.</summary>
    public static void SetBackground(object cause, bool holds)
    {
        bool was = IsInBackground;
        if (holds)
        {
            backgroundCauses.Add(cause);
            Input.ReleaseAll();
        }
        else
        {
            backgroundCauses.Remove(cause);
        }

        if (was != IsInBackground)
            World.BackgroundListeners.Run(static listener => listener.OnBackground(IsInBackground));
    }

    /// <summary>Asks the host to end the game after this frame.</summary>
    public static void Quit() => IsQuitting = true;

    public static void Stop()
    {
        if (host is null)
            return;

        World.DestroyRoots(keepPersistent: false);
        Stopped?.Invoke();
        SynchronizationContext.SetSynchronizationContext(outerContext);
        host = null;
    }
}
