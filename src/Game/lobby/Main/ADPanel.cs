/*
 * Shows the gold on offer when the popup opens, and on a click closes it and asks for a rewarded
 * video, whose callback has the lobby pay.
 */
namespace Brackwen;

/// <summary>The drone's offer: gold for a video.</summary>
public sealed class ADPanel : BasePanel
{
    private Label textGoldCount = null!;

    public override void Init(UI_PANEL panel)
    {
        base.Init(panel);
        textGoldCount = Child<Label>("LBGoldCount");
        OnClick("Btn_Ad", OnClickAd);
        ClosePanel();
    }

    public override void OpenPanel(params object?[] data)
    {
        base.OpenPanel();
        textGoldCount.Text = UIManager.ConvertAssetString(LobbyPanel.DroneGold);
    }

    public void OnClickAd()
    {
        ClosePanel();
        // The callback looks Current up when it runs, so a lobby that is gone by then is skipped.
        RewardedVideo.Offer(
            AdPlacements.LobbyIdle,
            "Lobby",
            () => LobbyPanel.Current?.RewardLobbyIdleAD(),
            ("Account_Level", $"{AccountLevels.Shown}"));
    }
}
