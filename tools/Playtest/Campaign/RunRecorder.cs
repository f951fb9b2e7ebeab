/*
 * Copies the state of a battle into a RunRecord frame by frame, until the result screen opens and
 * IsOver tells the caller to stop. On a boss stage it moves between two states: with no boss held
 * it looks for one, and with one held it adds to the last BossFight in the record until that boss
 * falls.
 */
namespace Brackwen.Playtest;

/// <summary>Keeps the record of one battle. Unlike the player, it may look inside the game.</summary>
internal sealed class RunRecorder(BattleScene battle)
{
    private Monster? boss;
    private int bossStage;

    public RunRecord Record { get; } = new()
    {
        Chapter = UserData.Inst.SelectMapIdx,
        Gun = battle.Pc.EquipInfo.Icon!,
        AccountLevel = AccountLevels.Shown,
    };

    /// <summary>The result screen has opened.</summary>
    public bool IsOver { get; private set; }

    /// <summary>Call it after every frame.</summary>
    public void Observe()
    {
        Record.Seconds += Time.Delta;
        // The cap keeps the record within the chapter should the index pass the last stage.
        Record.Stage = Math.Min(battle.StageIndex, battle.TotalStageCount);
        Record.Level = UserData.Inst.CurLevel;
        // Once true it stays true, even if the gunner falls again.
        Record.WasRevived |= battle.Pc.IsAlive && UserData.Inst.revivalCount > 0;
        Record.IsCleared = battle.BattleState == BATTLE_STATE.BATTLE_OVER;
        IsOver = UIManager.Inst.IsActive(UI_PANEL.INGAME_RESULT_PANEL);

        if (boss is not null)
            FollowBoss(boss);
        else if (battle.BattleState == BATTLE_STATE.BATTLE && battle.StageInfo.StageGroup == (int)STAGE_GROUP.BOSS)
            MeetBoss();
    }

    private void MeetBoss()
    {
        // The boss is let go as it falls, while the battle may still be on its stage. Without this
        // check the next frame would record a second fight there.
        if (bossStage == battle.StageInfo.StageID)
            return;

        bossStage = battle.StageInfo.StageID;
        // The boss is taken to be the monster with the most full health, as others may stand
        // beside it.
        boss = battle.MonSpawnMgr.ActiveMonsterList.MaxBy(monster => monster.MaxHp)!;
        var fight = new BossFight();
        Record.Bosses.Add(fight);
        // The handler keeps its own fight, so a late event cannot count towards another boss.
        boss.SceneObject.Require<Skeleton>().Event += (_, happening) =>
        {
            if (happening.Name == AnimController.FrontHitEvent)
                fight.Attacks++;
        };
    }

    private void FollowBoss(Monster figure)
    {
        var fight = Record.Bosses[^1];
        // Time that the gunner spends fallen is left out.
        fight.Seconds += battle.Pc.IsAlive ? Time.Delta : 0;
        fight.IsWon = !figure.IsAlive;
        if (fight.IsWon)
            boss = null;
    }
}
