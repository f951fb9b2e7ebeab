namespace Brackwen;

public sealed partial class UIManager : IEveryFrame
{
    private Box safeArea;

    public void OnFrame()
    {
        if (safeArea != Screen.SafeArea)
        {
            safeArea = Screen.SafeArea;
            Refit();
        }

        // Until a new scene has registered its screens, the registry still holds the destroyed ones of the last.
        for (int presses = Input.Presses(Key.Back); presses > 0 && UICanvas.Exists() && !Scenes.IsLoadPending; presses--)
        {
            switch (Scenes.ActiveName)
            {
                case SceneNames.Title: CheckBackKeyTitle(); break;
                case SceneNames.Lobby: CheckBackKeyLooby(); break;
                case SceneNames.Battle: CheckBackKeyLobby(); break;
            }
        }
    }

    partial void RefitTitle();

    private void Refit()
    {
        if (Scenes.ActiveName == SceneNames.Title)
        {
            RefitTitle();
            return;
        }

        foreach (var id in activePanels)
            GetPanel(id).ApplySafeArea();
    }

    private void CheckBackKeyTitle() => AskToQuit();

    /// <summary>The back key in the lobby. Mind the spelling: <see cref="CheckBackKeyLobby"/> is the battle's.</summary>
    private void CheckBackKeyLooby() => AskToQuit();

    /// <summary>The back key in a battle, whose pause screen is the way to the lobby.</summary>
    private void CheckBackKeyLobby()
    {
        if (IsActive(UI_PANEL.INGAME_PAUSE_PANEL))
            GetPanel(UI_PANEL.INGAME_PAUSE_PANEL).ClosePanel();
        else
            ShowPanel(UI_PANEL.INGAME_PAUSE_PANEL);
    }

    private void AskToQuit() =>
        ShowPanel(UI_PANEL.POPUP_PANEL, POPUP_TYPE.TWO_BUTTON, Sheet.UiText("UI_Exit_Desc"), (Action)App.Quit);
}
