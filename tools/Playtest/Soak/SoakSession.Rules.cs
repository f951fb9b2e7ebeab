/*
 * Checks the game's rules after each frame and throws a SoakFailure at the first breach. Frame
 * calls CheckRules, which reads the log even during start-up but the rest only once the game is
 * playable. What the last check saw stays in fields that outlive a restart, so progress that a
 * restart loses is a breach too. Restart calls CheckLoaded to compare the loaded record with the
 * saved one.
 */
namespace Brackwen.Playtest;

public sealed partial class SoakSession
{
    private static readonly UI_PANEL[] Screens = Enum.GetValues<UI_PANEL>();

    private readonly bool[] wasOpen = new bool[Screens.Length];
    private Possessions possessions;
    private string? checkedSave;
    private string? language;

    /// <summary>A screen has opened in the last frame.</summary>
    public bool HasScreenOpened { get; private set; }

    private void CheckRules()
    {
        HasScreenOpened = false;
        CheckLog();
        if (!IsPlayable)
            return;

        // This may book the end of a run in the ledger, so it comes before the audit.
        run.Observe(GameState.Battle);
        ledger.Audit(UserData.Inst);
        CheckPause();
        CountScreens();

        var now = Possessions.Of(UserData.Inst);
        if (!now.Includes(possessions))
            throw new SoakFailure($"The player had {possessions} and has {now}.");
        possessions = now;

        // Comparing references is cheap and decodes a save once, not in each frame. Equal text in
        // a new string is merely checked again.
        if (SavedText is { } text && !ReferenceEquals(text, checkedSave))
        {
            checkedSave = text;
            RunWatch.CheckSaved(JsonLib.Decode<UserData>(text)!);
        }
    }

    private void CheckLog()
    {
        // The game is meant to log the request for a video that has not loaded.
        if (VideoMishapChance > 0)
            Game.Log.Errors.RemoveAll(error => error.EndsWith("Result : NOT_LOADED", StringComparison.Ordinal));
        if (Game.Log.Errors.Count + Game.Log.Warnings.Count > 0)
            throw new SoakFailure($"The game logged: {Game.Log.Errors.Concat(Game.Log.Warnings).First()}");

        // Errors and warnings need no clearing, since a single one has thrown above.
        Game.Log.Infos.Clear();
        Game.Analytics.Events.Clear();
        Game.Analytics.Attributions.Clear();
    }

    private static void CheckPause()
    {
        bool isPaused = GameState.IsOpen(UI_PANEL.INGAME_PAUSE_PANEL);
        SoakFailure.Unless(isPaused || Time.Scale > 0, "Time stands still without the pause screen.");
        SoakFailure.Unless(!isPaused || Time.Scale == 0, "Time runs behind the pause screen.");
        bool isSilenceDue = isPaused || UtilFunction.GetMute();
        SoakFailure.Unless(SoundManager.Inst.isBgmMute == isSilenceDue, "The music does not follow the pause and the setting.");
    }

    /// <summary>Only the energy may differ, by what has returned meanwhile.</summary>
    private static void CheckLoaded(UserData saved)
    {
        var loaded = UserData.Inst;
        // Once this holds, the energy fields are copied over, so that they cannot make the texts
        // below differ.
        SoakFailure.Unless(loaded.energyCnt >= saved.energyCnt, "The restart has cost energy.");
        (saved.energyCnt, saved.ECST) = (loaded.energyCnt, loaded.ECST);
        // Funnels that only the loaded record has are added to the saved one and so pass; one that
        // was lost still makes the texts differ.
        saved.funnels.AddRange([.. loaded.funnels.Except(saved.funnels)]);
        var (before, after) = (JsonLib.Encode(saved), JsonLib.Encode(loaded));
        SoakFailure.Unless(before == after, $"The game saved {before} and came back with {after}.");
    }

    private void CountScreens()
    {
        for (int i = 0; i < Screens.Length; i++)
        {
            bool isOpen = GameState.IsOpen(Screens[i]);
            // Only the change from closed to open counts, so a screen open for 100 frames counts
            // once.
            if (isOpen && !wasOpen[i])
            {
                HasScreenOpened = true;
                Tally.Count($"screen: {Screens[i]}");
            }

            wasOpen[i] = isOpen;
        }

        // Null on the first check, so the language at the start is not a change.
        if (language is not null && language != UtilFunction.GetLanguage())
            Tally.Count("language changed");
        language = UtilFunction.GetLanguage();
    }
}
