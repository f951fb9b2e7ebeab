namespace Brackwen.Playtest;

/// <summary>
/// Keeps the player's accounts apart from the game: from the tables, the runs that have ended and the videos watched.
/// It outlives restarts, so gold that was paid and not saved shows as missing.
/// </summary>
internal sealed class Ledger(UserData opening)
{
    private readonly Dictionary<int, int> passives = new(opening.stats);
    private long gold = opening.gold;
    private long exp = opening.exp;
    private int level = opening.level;
    private DateTime lastDrone = opening.LAWT;
    private long bonusOnOffer;

    public void EndRun(int runGold)
    {
        gold += runGold;
        exp += runGold;
        bonusOnOffer = (long)IngameResultPanel.BonusFactor * runGold;
    }

    public void WatchVideo(string placement)
    {
        bool isDroneBack = (Time.LocalNow - lastDrone).TotalSeconds >= (int)Sheet.Const(Consts.LobbyDroneDelay);
        if (placement == AdPlacements.BonusReward)
        {
            gold += bonusOnOffer;
            bonusOnOffer = 0;
        }
        else if (placement == AdPlacements.LobbyIdle && isDroneBack)
        {
            gold += Sheet.TBL.Map[UserData.Inst.lastMapIdx].LobbyADGold;
            lastDrone = Time.LocalNow;
        }
    }

    /// <summary>Books the account levels and the purchases since the last audit, and compares.</summary>
    public void Audit(UserData player)
    {
        for (; level < player.level; level++)
        {
            SoakFailure.Unless(exp > Sheet.TBL.AccountLevel[level].AccumEXP, "An account level was paid before it was earned.");
            gold += Sheet.TBL.AccountLevel[level].RewardGold;
        }

        foreach (var (id, bought) in player.stats)
        {
            for (int owned = passives.GetValueOrDefault(id); owned < bought; owned++)
            {
                gold -= Sheet.TBL.PassiveStat[Math.Max(owned, 1)].NeedGold;
                passives[id] = owned + 1;
            }
        }

        SoakFailure.UnlessEqual(level, player.level, "The account level");
        SoakFailure.UnlessEqual(gold, player.gold, "The gold");
        SoakFailure.UnlessEqual(exp, player.exp, "The experience");
    }
}
