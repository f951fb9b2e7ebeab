/*
 * Prepares the panels that the lobby uses and the fade, then shows the main panel. LobbyScene.Init
 * calls it before its own fade and popups, which rely on these panels.
 */
namespace Brackwen;

public sealed partial class UIManager
{
    public void InitLobbyScene()
    {
        Init(
            UI_PANEL.LOBBY_MAIN_PANEL,
            UI_PANEL.UPGRADE_PANEL,
            UI_PANEL.GUN_INFO_PANEL,
            UI_PANEL.GUN_GET_PANEL,
            UI_PANEL.SELECT_CHAPTER_PANEL,
            UI_PANEL.LEVEL_UP_PANEL,
            UI_PANEL.OPTION_PANEL,
            UI_PANEL.POPUP_PANEL,
            UI_PANEL.SYSTEM_PANEL,
            UI_PANEL.LANG_SORTING_PANEL,
            UI_PANEL.AD_PANEL,
            UI_PANEL.ASSET_PANEL);
        InitFadePanel();
        ShowPanel(UI_PANEL.LOBBY_MAIN_PANEL);
    }
}
