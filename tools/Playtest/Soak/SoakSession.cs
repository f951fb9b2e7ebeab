namespace Brackwen.Playtest;

/// <summary>One player's game, over any number of starts. A frame that breaks a rule throws <see cref="SoakFailure"/>.</summary>
public sealed partial class SoakSession : IDisposable
{
    private readonly int seed;
    private readonly DrawList picture = new();
    private readonly Ledger ledger;
    private readonly RunWatch run;
    private UnreliableVideos videos = null!;

    public SoakSession(int seed, HeadStart headStart, SoakTally tally)
    {
        this.seed = seed;
        Dice = new Random(seed);
        Tally = tally;
        Game.Customize = host => host with { Videos = videos };
        Start();
        Game.RunUntil(() => IsPlayable);
        if (headStart != HeadStart.None)
            headStart.Give();
        ledger = new Ledger(UserData.Inst);
        run = new RunWatch(ledger, tally);
    }

    /// <summary>Raised after each frame, before the rules are checked.</summary>
    public event Action? FrameEnded;

    public HeadlessGame Game { get; } = new();

    public Random Dice { get; }

    public SoakTally Tally { get; }

    public double Seconds { get; private set; }

    /// <summary>The chance that a video does not load, and the chance that one fails to show.</summary>
    public float VideoMishapChance { get; set => videos.MishapChance = field = value; }

    /// <summary>The record that a restart would find; null before the first save.</summary>
    public string? SavedText => Game.Preferences.Values.GetValueOrDefault($"user_{Game.Preferences.InstallTime}") as string;

    /// <summary>The start-up has loaded the record and the tables.</summary>
    private static bool IsPlayable =>
        Scenes.ActiveName != SceneNames.Logo && (Scenes.ActiveName != SceneNames.Title || TitleScene.Inst.isReady);

    public void Frame()
    {
        Game.Frame();
        if (Time.FrameNumber % 16 == 0)
            App.Draw(picture);
        Seconds += Game.Step;
        Tally.Seconds += Game.Step;
        FrameEnded?.Invoke();
        CheckRules();
        if (App.IsQuitting)
        {
            Tally.Count("quit");
            Restart();
        }
    }

    /// <summary>Stops the game without warning, and starts it again up to ten minutes later.</summary>
    public void Restart()
    {
        var saved = SavedText is { } text ? JsonLib.Decode<UserData>(text) : null;
        Game.Stop();
        Game.Clock.Advance(TimeSpan.FromSeconds(Dice.Next(600)));
        Start();
        for (double giveUpAt = Seconds + 10; !IsPlayable; Frame())
            SoakFailure.Unless(Seconds < giveUpAt, "The game does not start again.");
        if (saved is not null)
            CheckLoaded(saved);
    }

    /// <summary>Runs a soak, and adds to its failure what it takes to find the place again.</summary>
    public void Guard(Action soak)
    {
        try
        {
            soak();
        }
        catch (Exception e)
        {
            string screens = string.Join(' ', Screens.Where(GameState.IsOpen));
            throw new SoakFailure($"Seed {seed}, after {Seconds:0.00} s, at {Place} with [{screens}]: {e.Message}", e);
        }
    }

    public void Dispose()
    {
        // A failure has already told of them.
        Game.Log.Errors.Clear();
        Game.Dispose();
    }

    private void Start()
    {
        videos = new UnreliableVideos(Dice, Tally) { MishapChance = VideoMishapChance };
        videos.Watched += placement => ledger.WatchVideo(placement);
        Game.Seed = Dice.Next();
        Game.Start(SceneNames.Logo);
        player = null;
    }
}
