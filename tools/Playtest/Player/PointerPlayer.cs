namespace Brackwen.Playtest;

/// <summary>
/// Plays the game from any screen, on any host: call <see cref="Act"/> before each frame. It decides from what the screen
/// shows and acts through the pointer alone. It belongs to one start of the game; after a restart, make a new one.
/// </summary>
public sealed partial class PointerPlayer
{
    private const string HudName = "IngameMainPanel";
    private const float ReadingTime = 0.6f;
    private const float TimeBetweenClicks = 0.35f;

    private readonly Random whim;
    private readonly Habits habits;
    private readonly Footwork footwork;
    private readonly Hand hand = new();

    /// <summary>What to do on each screen, by the screen's name.</summary>
    private readonly Dictionary<string, Action<SceneObject>> answers;

    private SceneObject? screen;
    private double nextLook;

    /// <summary>Drawn once for each screen that opens: its video is watched when this is under the habit's chance.</summary>
    private float reluctance;

    /// <param name="seed">For the player's own whims. It draws nothing from the game's random numbers.</param>
    public PointerPlayer(int seed, Habits? habits = null)
    {
        whim = new Random(~seed);
        this.habits = habits ?? new Habits();
        footwork = new Footwork(this.habits.Arrows);
        answers = new()
        {
            ["Title"] = title => hand.Click(title),
            ["VideoCard"] = _ => reluctance = 1,
            [HudName] = Fight,
            ["IngamePausePanel"] = pause => hand.Click(pause.Shown("Btn_Start")),
            ["IngameSkillSelectPanel"] = PickSkill,
            ["IngameSkillUpPopup"] = offer => WatchOr(offer, "Btn_Ad", this.habits.TwoLevelsChance, "GOCloseBtn"),
            ["IngameAssociatePanel"] = PickAlly,
            ["IngameAssociateSelectPanel"] = PickAlly,
            ["IngameDeathPopup"] = offer => WatchOr(offer, "Btn_Ad", this.habits.RevivalChance, "GOCloseBtn"),
            ["IngameResultPanel"] = result => WatchOr(result, "Btn_BonusGold", this.habits.BonusGoldChance, "Btn_Main"),
            ["LobbyPanel"] = PrepareNextRun,
            ["UpgradePopup"] = BuyUpgrade,
            ["GunInfoPopup"] = TakeGun,
            ["ADPopup"] = offer => hand.Click(offer.Shown("Btn_Ad")),
            ["CommonPopup"] = question => hand.Click(question.Shown("GONoBtn")),
            ["OptionPopup"] = Close,
            ["SortingPopup"] = Close,
            ["ChapterSelectPopup"] = Close,
            ["GunGetPopup"] = Dismiss,
            ["LevelupPopup"] = Dismiss,
        };
    }

    /// <summary>The name of the screen that the player is looking at; empty when it knows none of those showing.</summary>
    public string ScreenName => screen?.Name ?? "";

    public void Act()
    {
        hand.FinishClick();
        if (Time.RealTime < nextLook)
            return;

        var top = Sight.Topmost(answers.ContainsKey);
        if (top != screen)
        {
            Notice(top);
            return;
        }

        nextLook = Time.RealTime + (ScreenName == HudName ? float.Lerp(0.04f, 0.1f, whim.NextSingle()) : TimeBetweenClicks);
        if (screen is not null)
            answers[screen.Name](screen);
    }

    /// <summary>Takes the hand off the pointer, for someone else to go on.</summary>
    public void LetGo() => hand.LetGo();

    private void Notice(SceneObject? top)
    {
        hand.LetGo();
        screen = top;
        reluctance = whim.NextSingle();
        if (ScreenName != HudName)
            nextLook = Time.RealTime + ReadingTime;
    }

    private void WatchOr(SceneObject offer, string videoButton, float chance, string otherButton) =>
        hand.Click((reluctance < chance ? offer.Shown(videoButton) : null) ?? offer.Shown(otherButton));
}
