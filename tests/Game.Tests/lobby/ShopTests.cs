/*
 * Tests the upgrade shop, where gold buys levels of passive skills. The tests set gold, account
 * level and learned passives before entering the lobby, click the level-up button and compare the
 * summary labels, the remaining gold and Saved.stats. Besides the prices they check the two limits
 * on a passive, its own MaxLevel and the account's PassiveLimit, and that clicks during the
 * popup's animations do nothing.
 */
namespace Brackwen.Game.Tests;

public sealed class ShopTests : LobbyFixture
{
    private string[] Summary => [Game.TextOf("LBAttckCount"), Game.TextOf("LBDefenseCount"), Game.TextOf("LBHPCount")];

    [Fact]
    public void Purchases_take_their_price_until_the_gold_is_gone()
    {
        // Two passives keep the list short enough to compare every row.
        Tables.Keep("Passive", 30001, 30002);
        EnterLobby(() => (Player.gold, Player.level) = (180, 2));
        Assert.True(Game.IsShowing("GOUpgrade/GONoti"));
        Game.Click("PC_RT");
        Assert.Equal(["20", "10%", "200"], Summary);
        Assert.Equal(["Learn", "Learn"], TextsOf("GOLevelUpBtn/Text"));

        Game.Click("GOLevelUpBtn");
        Assert.Equal(("Lv.1", "Attack +7%", "50"), (Game.TextOf("LBLevel"), Game.TextOf("LBStat"), Game.TextOf("LBPrice")));
        // Learning costs 50 and the next two levels 50 and 80, which is exactly 180. The fourth
        // click in all finds no gold left and must change nothing.
        for (int clicks = 0; clicks < 3; clicks++)
            Game.Click("GOLevelUpBtn");

        Assert.Equal((0u, "0"), (Saved.gold, Game.TextOf("AssetGrp/LBGoldCount")));
        Assert.Equal(new() { [30001] = 3 }, Saved.stats);
        // Level 3 of attack adds 0.21, so 20 x 1.21 = 24.2.
        Assert.Equal(["24.2", "10%", "200"], Summary);
        Assert.Equal(["Lv.MAX", "Lv.0"], TextsOf("LBLevel"));
        // The remaining passive cannot be paid for with 0 gold, and its price takes this red.
        Assert.Equal(Color.FromBytes(191, 29, 45), Game.Find("LBPrice").Require<Label>().Color);
        Assert.False(Game.IsShowing("GOUpgrade/GONoti"));
        Assert.Single(Game.Analytics.Events, "FIRST_UPGRADE Passive_Name=ATK");
        Assert.Equal(3, Saved.singurals[(int)SINGULAR_TYPE.S_SKILL_LEVEL_UP]);
    }

    /// <summary>
    /// Account level 1 allows passive level 2, and level 2 is needed for more. Levels beyond the
    /// table's last row, such as 4, use the limit of row 3.
    /// </summary>
    [Theory]
    [InlineData(1, 2, "2")]
    [InlineData(3, 3, "3")]
    [InlineData(4, 3, "3")]
    [InlineData(int.MaxValue, 3, "3")]
    public void The_account_level_caps_a_passive(int level, int cap, string levelNeeded)
    {
        // A MaxLevel of 9 keeps the passive's own limit out of the way.
        Tables.Keep("Passive", 30003).SetAll("Passive", "MaxLevel", 9);
        // The passive starts one below the cap, so the second of the two clicks would exceed it.
        EnterLobby(() => (Player.gold, Player.level, Player.stats[30003]) = (1000, level, cap - 1));
        Game.Click("GOUpgrade");

        DoubleClick("GOLevelUpBtn");

        Assert.Equal((cap, levelNeeded), (Saved.stats[30003], Game.TextOf("LBLimit")));
        Assert.False(Game.IsShowing("LevelupGrp") || Game.IsShowing("GOUpgrade/GONoti"));
    }

    [Fact]
    public void The_shop_ignores_clicks_while_it_opens_and_while_it_closes()
    {
        EnterLobby(() => (Player.gold, Player.stats[30002], Player.stats[30003]) = (1000, 1, 2));
        DoubleClick("GOUpgrade");
        Game.Run(0.5f);
        // Defense is 0.1 + 0.02 = 12%, and hit points are 200 x 1.2 = 240.
        Assert.Equal(["20", "12%", "240"], Summary);

        Game.ClickAt(new Vector2(5, 5));
        // The backdrop click has begun the closing, so this click must not buy although the button
        // is still there.
        Game.ClickAt(HitTest.CenterOf(Game.Find("GOLevelUpBtn")));
        Game.Run(0.1f);
        // A second backdrop click must not restart the closing animation, which would keep the
        // popup open beyond the check below.
        Game.ClickAt(new Vector2(5, 5));
        Assert.True(Game.IsShowing("UpgradePopup"));
        Game.Run(0.075f);
        Assert.False(Game.IsShowing("UpgradePopup"));
        Assert.Equal(1000u, Player.gold);

        Game.Click("GOUpgrade");
        Game.Click("GOLevelUpBtn");
        Assert.Equal(950u, Player.gold);
    }
}
