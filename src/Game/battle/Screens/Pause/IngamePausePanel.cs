/*
 * Freezes the battle while it is open and offers a way back to it or to the lobby. OpenPanel fills
 * both icon lists from the run's current skills and allies and then pauses; ClosePanel resumes.
 * Icons are reused from one opening to the next, so the lists grow but do not shrink, and surplus
 * icons are hidden. Time scale and sound change only in SetPaused, whose isPaused flag tells
 * OnDestroy whether a pause is still to be undone.
 */
namespace Brackwen;

/// <summary>Stops time and sound, and lists the run's skills and allies.</summary>
public sealed class IngamePausePanel : BasePanel
{
    /// <summary>
    /// These are starting sizes and not limits: ShowIcons makes more icons when a run has more
    /// skills or allies.
    /// </summary>
    private const int FirstSkillIcons = 10;
    private const int FirstPortraits = 3;

    private readonly List<IngameSkillIcon> skillIcons = [];
    private readonly List<IngameCharacterIcon> npcIcons = [];
    private Transform skillParent = null!;
    private Transform npcParent = null!;
    /// <summary>
    /// Held from Init on, so that OnDestroy can ask this very instance whether it still exists.
    /// </summary>
    private SoundManager sound = null!;
    private bool isPaused;

    public override void Init(UI_PANEL panel)
    {
        base.Init(panel);
        sound = SoundManager.Inst;
        InitRewardSkillList();
        InitRewardNPCList();
        InitButton();
        // Hidden directly and not through ClosePanel, which would also set the time scale and
        // switch the sound.
        SceneObject.SetActive(false);
    }

    public override void OpenPanel(params object?[] data)
    {
        base.OpenPanel();
        SetRewardSkillList();
        SetRewardNPCList();
        SetPaused(true);
    }

    public override void ClosePanel()
    {
        SetPaused(false);

        // What this screen has opened must not hang over a battle that runs again.
        UIManager.Inst.HideTooltip();
        UIManager.Inst.CloseIfOpen(UI_PANEL.POPUP_PANEL);
        base.ClosePanel();
    }

    public void SetRewardSkillList()
    {
        List<int> skillIds = [.. UserData.Inst.LearnSkills.Keys];
        // Has to come before the loop: it ensures at least one icon for each id. Zip then stops at
        // the last id and leaves the hidden icons as they are.
        ShowIcons(skillIcons, skillIds.Count, IngameSkillIcon.Template, skillParent);
        foreach (var (icon, skillId) in skillIcons.Zip(skillIds))
            icon.SetItem(skillId);
    }

    public void SetRewardNPCList()
    {
        var allies = BattleScene.Inst.Pc.EquipNPCs;
        ShowIcons(npcIcons, allies.Count, IngameCharacterIcon.Template, npcParent);
        foreach (var (icon, ally) in npcIcons.Zip(allies))
            icon.SetItem(ally);
    }

    /// <summary>
    /// Only asks. The run is given up when the popup calls GoLobby.
    /// </summary>
    public void OnClickLobby() => UIManager.Inst.ShowPanel(
        UI_PANEL.POPUP_PANEL, POPUP_TYPE.TWO_BUTTON, Sheet.UiText("UI_Pause_Return_Warning"), (Action)GoLobby);

    /// <summary>Abandons the run and its gold. The lobby saves.</summary>
    public void GoLobby()
    {
        // Comes first, so that time and sound run again before the scene changes. It also closes
        // the popup that led here and clears isPaused, which leaves OnDestroy nothing to undo.
        ClosePanel();
        UserData.Inst.IsBattle = false;
        UserData.Inst.RwdGold = 0;
        BattleScene.Inst.GoLobby();
    }

    // The scene may be left with this screen open, and the next one must not start frozen and silent.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        // SetPaused may call the sound manager, so the manager must still exist at this point.
        if (isPaused && sound.Exists())
            SetPaused(false);
    }

    /// <summary>Shows the first <paramref name="count"/> icons and hides the others, making as many as are missing.</summary>
    private static void ShowIcons<T>(List<T> icons, int count, string template, Transform parent) where T : BasePanel
    {
        MakeIcons(icons, count, template, parent);
        // With 10 icons and a count of 4, icons 0 to 3 are shown and 4 to 9 hidden. With a count
        // of 12, MakeIcons has just added two and all 12 are shown.
        for (int i = 0; i < icons.Count; i++)
            icons[i].SceneObject.SetActive(i < count);
    }

    private static void MakeIcons<T>(List<T> icons, int count, string template, Transform parent) where T : BasePanel
    {
        // Compares with what the list already holds, so a call with enough icons does nothing. New
        // icons stay hidden until ShowIcons wants them.
        while (icons.Count < count)
        {
            icons.Add(CreateItem<T>(template, parent));
            icons[^1].SceneObject.SetActive(false);
        }
    }

    private void SetPaused(bool paused)
    {
        isPaused = paused;
        // Resuming returns to the battle's own speed, which need not be 1.
        Time.Scale = paused ? 0 : GameInfo.BATTLE_SPEED;
        // While the game is muted neither toggle is touched, so opening and closing this screen
        // leaves the sound as it was. Time has been set by then in either case.
        if (UtilFunction.GetMute())
            return;

        sound.SetBgmToggle(paused);
        sound.SetEffectToggle(paused);
    }

    private void InitRewardSkillList()
    {
        skillParent = Child("SkillContent").Transform;
        MakeIcons(skillIcons, FirstSkillIcons, IngameSkillIcon.Template, skillParent);
    }

    private void InitRewardNPCList()
    {
        npcParent = Child("CharacterContent").Transform;
        MakeIcons(npcIcons, FirstPortraits, IngameCharacterIcon.Template, npcParent);
    }

    private void InitButton()
    {
        OnClick("Btn_Main", OnClickLobby);
        OnClick("Btn_Start", ClosePanel);
    }
}
