/*
 * Registers the lobby's builders with the catalog and holds Symbol, the helper they share for
 * lobby art. The builders are passed as methods, so Register itself builds nothing. Rows are
 * registered under the ItemTemplate of the panel that they belong to, which keeps both sides on
 * one key.
 */
namespace Brackwen.Templates;

/// <summary>The lobby's screens and their rows.</summary>
public static partial class LobbyScreens
{
    public static void Register(ResourceCatalog catalog)
    {
        catalog.AddScreen(UI_PANEL.LOBBY_MAIN_PANEL, Hub);
        catalog.AddScreen(UI_PANEL.AD_PANEL, DroneOffer);
        catalog.AddScreen(UI_PANEL.LEVEL_UP_PANEL, LevelUp);
        catalog.AddScreen(UI_PANEL.UPGRADE_PANEL, Shop);
        catalog.AddTemplate(UpgradePanel.ItemTemplate, ShopRow);
        catalog.AddScreen(UI_PANEL.GUN_INFO_PANEL, GunInfo);
        catalog.AddTemplate(GunInfoPanel.ItemTemplate, GunStatRow);
        catalog.AddScreen(UI_PANEL.GUN_GET_PANEL, NewGun);
        catalog.AddScreen(UI_PANEL.SELECT_CHAPTER_PANEL, Chapters);
        catalog.AddTemplate(ChapterSelectPanel.ItemTemplate, ChapterCard);
        catalog.AddScreen(UI_PANEL.OPTION_PANEL, Options);
        catalog.AddScreen(UI_PANEL.LANG_SORTING_PANEL, Languages);
    }

    /// <summary>
    /// Scales the art's own size, so its proportions hold: art of 100 by 80 at 0.5 becomes 50 by
    /// 40. It changes the rectangle and not the transform's scale, which stays free for tweens such
    /// as the pulse in Notice.
    /// </summary>
    private static SceneObject Symbol(string sprite, float scale = 1)
    {
        var art = Art("Lobby", sprite);
        return Icon(sprite, art).Sized(art.Size.X * scale, art.Size.Y * scale);
    }
}
