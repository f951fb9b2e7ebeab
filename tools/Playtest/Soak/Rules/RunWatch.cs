namespace Brackwen.Playtest;

/// <summary>Follows each run, also across restarts: it goes stage by stage, pays one wave for each, and ends once.</summary>
internal sealed class RunWatch(Ledger ledger, SoakTally tally)
{
    private BattleScene? ended;

    /// <summary>The stage that the open run has reached; 0 between runs.</summary>
    public int Stage { get; private set; }

    /// <summary>A record that is saved in the middle of a run resumes at its stage, so that stage must be unpaid.</summary>
    public static void CheckSaved(UserData saved)
    {
        if (!saved.IsBattle)
            return;

        var played = PlayedWaves(saved, saved.SelectMapIdx);
        SoakFailure.UnlessEqual(saved.CurStageIdx - 1, played.Count, "The number of paid waves in the saved run");
        SoakFailure.UnlessEqual(played.Sum(wave => wave.Gold), saved.RwdGold, "The saved run's gold");
    }

    /// <param name="battle">Null outside a battle.</param>
    public void Observe(BattleScene? battle)
    {
        if (battle is null)
        {
            ended = null;
            if (Stage > 0 && LobbyPanel.Current is not null)
                Close("run abandoned");
            return;
        }

        if (battle == ended)
            return;

        if (battle.BattleState == BATTLE_STATE.INIT)
            SoakFailure.UnlessEqual(0, Stage, "A new run has begun. The stage of the last one");
        else if (battle.StageIndex != Stage)
            Advance(battle);

        if (!UIManager.Inst.IsActive(UI_PANEL.INGAME_RESULT_PANEL))
            return;

        ended = battle;
        ledger.EndRun(PlayedWaves(UserData.Inst, battle.StageInfo.MapID).Sum(wave => wave.Gold));
        Close(battle.BattleState == BATTLE_STATE.BATTLE_OVER ? $"chapter {battle.StageInfo.MapID} cleared" : "run lost");
    }

    private static List<TBL.Sheet.CStageType> PlayedWaves(UserData record, int mapId) =>
        [.. Sheet.TBL.Gens.StageType[mapId].Where(wave => !record.StageTypeIds[wave.StageType!].Contains(wave.Index))];

    private void Advance(BattleScene battle)
    {
        SoakFailure.UnlessEqual(Stage + 1, battle.StageIndex, "The stage");
        SoakFailure.UnlessEqual(Stage, PlayedWaves(UserData.Inst, battle.StageInfo.MapID).Count, "The number of paid waves");
        if (++Stage <= battle.TotalStageCount)
            tally.Count($"stage: {(STAGE_GROUP)battle.StageInfo.StageGroup}");
    }

    private void Close(string how)
    {
        Stage = 0;
        tally.Count(how);
    }
}
