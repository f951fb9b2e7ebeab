/*
 * Builds the popup that sets the current gun beside the next one, and the row that compares one
 * stat of the two. StatGrp starts empty, and GunStatRow, registered as the panel's item template,
 * supplies its rows. Below them stand a progress bar with its count and the button to get the gun.
 */
namespace Brackwen.Templates;

public static partial class LobbyScreens
{
    /// <summary>
    /// Shared by the tiles and the stat rows: both put their sides 200 from the middle, so each
    /// value stands under its gun.
    /// </summary>
    private const float GunColumn = 200;

    /// <summary>
    /// SPBar starts with no width and has pivot and anchor at the left, so a width given to it
    /// grows to the right. At 390 it fills BarBG.
    /// </summary>
    private static SceneObject GunInfo() => Popup<GunInfoPanel>("GunInfoPopup", 780, 600,
        Title("UI_Lobby_NextGun"),
        GunTile("SPWeaponIcon1", "UI_GunInfo_Current", Palette.Violet).At(Anchor.Top, -GunColumn, -148),
        Symbol("arrow").At(Anchor.Top, 0, -148),
        GunTile("SPWeaponIcon2", "UI_GunInfo_Next", Palette.Orange).At(Anchor.Top, GunColumn, -148),
        Column("StatGrp", 58).At(Anchor.Top, 0, -326),
        Area("ADGrp", 0, 0,
            Note("Caption", 24, 440).Localized("UI_GunInfo_Desc").At(-10, 42),
            Icon("Track", "bar_track", 402, 42),
            Area("BarBG", 390, 30,
                Icon("SPBar", "bar_fill", 0, 30).Colored(Palette.Blue).Pivoted(Anchor.Left).At(Anchor.Left, 0, 0)),
            Text("LBADCount", 26, 200),
            Icon("Video", "video").At(-214, 0)).At(Anchor.Bottom, -112, 84),
        TextButton("GOGetBtn", "UI_GunInfo_Get", Palette.Green, 220, 88).At(Anchor.Bottom, 240, 100));

    private static SceneObject GunTile(string iconName, string caption, Color color) => Slab("Gun", color, 300, 164,
        Icon("Glow", "glow", 280, 150).Colored(Color.White with { A = 0.7f }),
        IconSlot(iconName, 240, 120).At(0, -16),
        Text("Caption", 24, 260).Localized(caption).At(Anchor.Top, 0, -26));

    /// <summary>
    /// At 52 tall and a pitch of 58, rows keep 6 between them.
    /// </summary>
    private static SceneObject GunStatRow() => Well("GunInfoStatItem", 700, 52,
        Text("Prev", 30, 160).At(-GunColumn, 0),
        Note("Title", 27, 220),
        Text("Next", 30, 160).Colored(Palette.Gold).At(GunColumn, 0)).With(new GunInfoStatItem());
}
