namespace Brackwen;

// The two things that a video earns here. RewardedVideo has already counted it towards the next gun.
public sealed partial class LobbyPanel
{
    private bool awaitsBattleVideo;

    /// <summary>What the drone carries, which grows with the chapters unlocked.</summary>
    public static int DroneGold => Chapters.Newest.LobbyADGold;

    public void OnClickBattleStart()
    {
        // The second half of a double click must not ask for another video.
        if (awaitsBattleVideo)
            return;

        if (Player.energyCnt > 0)
        {
            LobbyScene.Inst.BattleStart();
            return;
        }

        awaitsBattleVideo = true;
        RewardedVideo.Offer(AdPlacements.GameRetry, "GameStart", RewardBattleStartAD, otherwise: () => awaitsBattleVideo = false);
    }

    public void RewardBattleStartAD()
    {
        EnergyManager.Inst.ChargeEnergy();
        LobbyScene.Inst.BattleStart();
    }

    public void RewardLobbyIdleAD()
    {
        objAD.SetActive(false);
        int reward = DroneGold;
        Player.AddGold(reward);
        Player.LAWT = Time.LocalNow;
        Player.SaveData();

        UpdateAsset();
        UpdateAdGauge();
        if (reward > 0)
            UIManager.Inst.ShowForceOpenPanel(UI_PANEL.ASSET_PANEL, reward);
        StartRoutine(CheckShowAd());
    }

    private IEnumerator<Wait> CheckShowAd()
    {
        var showTime = Player.LAWT.AddSeconds((int)Sheet.Const(Consts.LobbyDroneDelay));
        while (Time.LocalNow < showTime)
            yield return Wait.NextFrame;
        objAD.SetActive(true);
    }
}
