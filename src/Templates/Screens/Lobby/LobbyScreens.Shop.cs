/*
 * Builds the upgrade shop: a row of three stats and the gold, above a scrolling list in two
 * columns. ShopRow, registered as the panel's item template, makes one entry of that list. List
 * and entry both take their sizes from ShopCell.
 */
namespace Brackwen.Templates;

public static partial class LobbyScreens
{
    /// <summary>
    /// Two columns make the list 1060 wide and three rows make it 402 tall, so six entries show at
    /// once. ShopRow stays 12 narrower and 10 lower than the cell, which leaves the gaps.
    /// </summary>
    private static readonly Vector2 ShopCell = new(530, 134);

    private static SceneObject Shop() => Popup<UpgradePanel>("UpgradePopup", 1130, 600,
        Title("UI_Upgrade_Title"),
        Row("StatGrp", 250,
            ShopStat("passive_atk", "LBAttckCount"),
            ShopStat("passive_def", "LBDefenseCount"),
            ShopStat("passive_hp", "LBHPCount"),
            GoldCounter("LBShopGold", 220)).At(Anchor.Top, 0, -102),
        ScrollList("Content", 2 * ShopCell.X, 3 * ShopCell.Y, ShopCell, columns: 2).At(Anchor.Top, 0, -350));

    private static SceneObject ShopStat(string icon, string labelName) => Icon("Stat", "pill", 220, 48).Holding(
        Icon("Icon", Art("SkillIcon", icon)).Sized(58, 58).At(Anchor.Left, 24, 0),
        Text(labelName, 28, 140, Anchor.Right).At(20, 0));

    /// <summary>
    /// LevelupGrp and LimitGrp stand at the same point, so one must be hidden for the other to be
    /// read. The texts are placed by their middles: 233 - 105 and 235 - 107 both give 128, so level
    /// and stat share a left edge. A change of width needs a change of x.
    /// </summary>
    private static SceneObject ShopRow() => Well("UpgradeItem", ShopCell.X - 12, ShopCell.Y - 10,
        IconSlot("SPStatIcon", 100, 100).At(Anchor.Left, 64, 0),
        Text("LBLevel", 30, 210, Anchor.Left).At(Anchor.Left, 233, 32),
        NoteBlock("LBStat", 24, 214, 62, Anchor.Left).At(Anchor.Left, 235, -20),
        Area("LevelupGrp", 0, 0,
            Icon("Coin", "coin", 34, 34).At(-46, 34),
            Note("LBPrice", 28, 96, Anchor.Left).At(24, 34),
            TextButton("GOLevelUpBtn", null, Palette.Green, 156, 62).At(0, -20)).At(Anchor.Right, -90, 0),
        Slab("LimitGrp", Palette.Night, 156, 100,
            Text("Caption", 20, 136).Localized("UI_Upgrade_NeedsLevel").At(0, 26),
            Symbol("lock", 0.55f).At(-28, -14),
            Text("LBLimit", 36, 60).Colored(Palette.Gold).At(24, -16)).At(Anchor.Right, -90, 0)).With(new UpgradeItem());
}
