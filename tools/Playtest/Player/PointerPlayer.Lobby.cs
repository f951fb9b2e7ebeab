/*
 * Answers the screens outside the fight. Act calls these methods again at each look while their
 * screen stays on top, so each lands at most one click per call and leaves the rest to the next.
 */
namespace Brackwen.Playtest;

public sealed partial class PointerPlayer
{
    private SceneObject? visitedLobby;
    private bool wantsDrone;

    private void PrepareNextRun(SceneObject lobby)
    {
        // Reluctance is drawn anew when a popup closes over the same lobby, so the drone is
        // decided once per lobby object.
        if (lobby != visitedLobby)
            (visitedLobby, wantsDrone) = (lobby, reluctance < habits.DroneChance);

        if (wantsDrone && lobby.Shown("GOADBtn") is { } drone)
            wantsDrone = !hand.Click(drone);
        else
            hand.Click(WithNotice("BtnGun") ?? WithNotice("GOUpgrade") ?? lobby.Shown("GOBattleBtn"));

        SceneObject? WithNotice(string name) =>
            lobby.Shown(name) is { } button && button.Shown("GONoti") is not null ? button : null;
    }

    private void BuyUpgrade(SceneObject shop)
    {
        // The lowest price per worth wins: 300 for attack (300 / 3 = 100) beats 120 for a minor
        // passive. With no clickable row, bargain is null and the shop gets closed.
        var bargain = shop.AllShown("UpgradeItem")
            .Where(row => Hand.CanClick(row.Shown("GOLevelUpBtn")))
            .MinBy(row => int.Parse(row.TextOf("LBPrice")) / Tastes.OfPassive(row.PictureOf("SPStatIcon")));
        hand.Click(bargain.Shown("GOLevelUpBtn") ?? shop.Shown("GOCloseBtn"));
    }

    private void TakeGun(SceneObject comparison)
    {
        if (!hand.Click(comparison.Shown("GOGetBtn")))
            hand.Click(comparison.Shown("GOCloseBtn"));
    }

    private void Close(SceneObject popup) => hand.Click(popup.Shown("GOCloseBtn"));

    private void Dismiss(SceneObject celebration) => hand.Click(celebration.Shown("Backdrop"));
}
