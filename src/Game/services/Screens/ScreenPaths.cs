/*
 * Maps each listed screen id to the template from which it is built. UIManager.Init calls Of for
 * every screen a scene loads and instantiates the result under the canvas, where the template must
 * carry a BasePanel.
 */
namespace Brackwen;

/// <summary>The resource paths of the screens' templates.</summary>
public static class ScreenPaths
{
    /// <summary>
    /// Fade and SortingItem have no UI_PANEL id: BasePanel.CreateItem builds them from these paths
    /// and calls the Init without a panel.
    /// </summary>
    public const string Fade = "UI/Common/Fade";
    public const string SortingItem = "UI/Common/SortingItem";

    /// <summary>
    /// A UI_PANEL member without an arm here throws when a scene tries to load it, so a new screen
    /// needs its path added along with its id.
    /// </summary>
    public static string Of(UI_PANEL panel) => panel switch
    {
        UI_PANEL.POPUP_PANEL => "UI/Common/CommonPopup",
        UI_PANEL.SYSTEM_PANEL => "UI/Common/SystemPopup",
        UI_PANEL.ASSET_PANEL => "UI/Common/AssetCount",
        UI_PANEL.LOBBY_MAIN_PANEL => "UI/Lobby/LobbyPanel",
        UI_PANEL.UPGRADE_PANEL => "UI/Lobby/UpgradePopup",
        UI_PANEL.GUN_INFO_PANEL => "UI/Lobby/GunInfoPopup",
        UI_PANEL.GUN_GET_PANEL => "UI/Lobby/GunGetPopup",
        UI_PANEL.SELECT_CHAPTER_PANEL => "UI/Lobby/ChapterSelectPopup",
        UI_PANEL.LEVEL_UP_PANEL => "UI/Lobby/LevelupPopup",
        UI_PANEL.OPTION_PANEL => "UI/Lobby/OptionPopup",
        UI_PANEL.LANG_SORTING_PANEL => "UI/Common/SortingPopup",
        UI_PANEL.AD_PANEL => "UI/Lobby/ADPopup",
        UI_PANEL.INGAME_MAIN_PANEL => "UI/Ingame/IngameMainPanel",
        UI_PANEL.INGAME_PAUSE_PANEL => "UI/Ingame/IngamePausePanel",
        UI_PANEL.INGAME_SKILL_SELECT_PANEL => "UI/Ingame/IngameSkillSelectPanel",
        UI_PANEL.INGAME_SKILL_UP_PANEL => "UI/Ingame/IngameSkillUpPopup",
        UI_PANEL.INGAME_SAVE_NPC_PANEL => "UI/Ingame/IngameAssociatePanel",
        UI_PANEL.INGAME_SELECT_NPC_PANEL => "UI/Ingame/IngameAssociateSelectPanel",
        UI_PANEL.INGAME_RESULT_PANEL => "UI/Ingame/IngameResultPanel",
        UI_PANEL.INGAME_DEATH_PANEL => "UI/Ingame/IngameDeathPopup",
        UI_PANEL.INGAME_TOOLTIP_PANEL => "UI/Ingame/IngameToolTipPopup",
        UI_PANEL.INGAME_BUBBLE_PANEL => "UI/Common/Bubble",
        _ => throw new ArgumentOutOfRangeException(nameof(panel)),
    };
}
