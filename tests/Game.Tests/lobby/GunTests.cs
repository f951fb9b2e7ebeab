/*
 * Exercises the lobby's gun exchange, in which watched videos, counted in Player.watchAdCnt,
 * unlock the next gun. Each test enters the lobby with a prepared count, opens the gun popup and
 * compares its labels and bars with the small gun table of LobbyFixture, where 10002 and 10003
 * both need 5 videos. The second test then takes guns until none is left and also checks the saved
 * record and the analytics.
 */
namespace Brackwen.Game.Tests;

public sealed class GunTests : LobbyFixture
{
    /// <summary>
    /// The popup's bar shows progress by its width rather than by FillAmount, so it is measured
    /// against its background.
    /// </summary>
    private float BarShare => Game.Find("SPBar").Rect.Size.X / Game.Find("BarBG").Rect.Size.X;

    [Fact]
    public void The_next_gun_is_compared_and_withheld_until_its_videos_are_watched()
    {
        EnterLobby(() => Player.watchAdCnt = 3);
        // 3 of the 5 videos that gun 10002 needs give 0.6.
        Assert.Equal((0.6f, false), (FillOf("SPGunBar"), Game.IsShowing("OnGrp/GONoti")));

        Game.Click("BtnGun");
        Game.Click("GOGetBtn");

        Assert.Equal(["20", "15 %", "10"], TextsOf("Prev"));
        Assert.Equal(["30", "53 %", "6"], TextsOf("Next"));
        Assert.Equal(0.6f, BarShare, 0.001f);
        Assert.Equal(("3/5", 10001, false), (Game.TextOf("LBADCount"), Player.equipId, Game.IsShowing("GunGetPopup")));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(7)]
    public void Guns_are_taken_one_at_a_time_up_to_the_last_also_when_two_need_the_same_count(int watched)
    {
        EnterLobby(() => Player.watchAdCnt = watched);
        Game.Click("BtnGun");
        // The label shows the true count, such as 7/5, while the bar stops at 1.
        Assert.Equal(($"{watched}/5", 1f), (Game.TextOf("LBADCount"), BarShare));

        // Both remaining guns are affordable here, so a double click that counted twice would end
        // at 10003.
        DoubleClick("GOGetBtn");
        Assert.Equal((10002, Sheet.Langs.Equipment[10002].Name), (Saved.equipId, Game.TextOf("LBWeaponName")));
        Assert.Equal(Sheet.TBL.Equipment[10002].Icon, Game.Find("PC/PC_top").Require<Skeleton>().Skin);
        Assert.Equal((1f, 1f, true), (BarShare, FillOf("SPGunBar"), Game.IsShowing("OnGrp/GONoti")));
        // 0.079 is shown as 7 %, so the percentage is cut off and not rounded.
        Assert.Equal(["40", "7 %", "30"], TextsOf("Next"));

        ClickBackdrop();
        Game.Click("GOGetBtn");
        ClickBackdrop();
        // Gun 10003 was the last, so this further click must not open the popup for a new gun.
        Game.Click("GOGetBtn");
        Assert.False(Game.IsShowing("GunGetPopup"));
        ClickBackdrop();
        Game.Click("BtnGun");

        Assert.Equal((10003, true, false), (Saved.equipId, Game.IsShowing("OffGrp"), Game.IsShowing("GunInfoPopup")));
        Assert.Equal(["gun10002", "gun10003"], Game.Analytics.Attributions.Where(name => name.StartsWith("gun")));
        Assert.Contains(
            "select_content content_type=REWARD_WEAPON item_id=10002 Wepon_Get_Chapter=10002_1", Game.Analytics.Events);
    }
}
