namespace Brackwen.Playtest;

/// <summary>Notices when the game has stopped going anywhere, whatever the player presses.</summary>
public sealed class StallWatch
{
    public const double Patience = 60;

    private (string Scene, int Stage, uint Gold, float HitPoints) last;
    private double changedAt;

    /// <summary>Call it after every frame. It counts real time, so that a game left paused stalls too.</summary>
    /// <param name="battle">Null outside a battle.</param>
    public bool IsStalled(BattleScene? battle)
    {
        float hitPoints = 0;
        if (battle is not null)
        {
            hitPoints = battle.Pc.Hp;
            foreach (var monster in battle.MonSpawnMgr.ActiveMonsterList)
                hitPoints += monster.Hp;
        }

        var now = (Scenes.ActiveName, UserData.Inst.CurStageIdx, UserData.Inst.gold, hitPoints);
        if (now != last)
            (last, changedAt) = (now, Time.RealTime);
        return Time.RealTime - changedAt > Patience;
    }
}
