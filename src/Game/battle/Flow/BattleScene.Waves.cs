namespace Brackwen;

public sealed partial class BattleScene
{
    /// <summary>The wave of the current stage, and its position in its pool.</summary>
    private CStageType stageTypeInfo;

    private int selectStageTypeInfo;

    /// <summary>The monsters of the current wave that its row lets spawn.</summary>
    private List<WaveSlot> waveSlots = [];

    /// <summary>The current stage's number within the map, from 1.</summary>
    public int StageIndex { get; set; }

    public int TotalStageCount { get; private set; }
    public CStage StageInfo { get; private set; }

    /// <summary>Nobody fires on this stage, and the gunner's walk looks for the figure to rescue.</summary>
    public bool IsShelter { get; private set; }

    /// <summary>The waves not yet played, by stage type. The save record holds their ids in the same order.</summary>
    public Dictionary<string, List<CStageType>> StageTypeInfos { get; } = [];

    /// <summary>False when the wave's last monster went while the gunner lay dead: the revival then ends the wave.</summary>
    public bool IsWaveEndComplete { get; set; }

    private List<CStage> Stages => Sheet.TBL.Gens.Stage[mapId];

    private STAGE_GROUP Group => (STAGE_GROUP)StageInfo.StageGroup;

    /// <summary>Starts the stage <see cref="StageIndex"/>, and saves the run so that it resumes here.</summary>
    public void BattleStart()
    {
        Save.CurStageIdx = StageIndex;
        StageInfo = Stages[StageIndex - 1];
        IsShelter = StageInfo.StageType == "SHELTER";
        if (!CanGoOn(LevelFault() ?? PickWave()))
            return;

        if (Group == STAGE_GROUP.SHELTER)
            SetNPCStage();
        else
            SetMonsterStage();
        Hud.UpdateStageStep(StageIndex, TotalStageCount, isBoss: Group == STAGE_GROUP.BOSS);
        Save.SaveData();
    }

    /// <summary>Pays for the wave, then goes on: at once, or when the skill of a level-up has been chosen.</summary>
    public void WaveEnd()
    {
        if (battleState != BATTLE_STATE.BATTLE)
            return;

        CollectGoldEffects();
        Pc.ResetMagazine();
        foreach (var ally in Pc.EquipNPCs)
            ally.ResetMagazine();

        Save.RwdGold += stageTypeInfo.Gold;
        StageTypeInfos[StageInfo.StageType!].RemoveAt(selectStageTypeInfo);
        Save.StageTypeIds[StageInfo.StageType!].RemoveAt(selectStageTypeInfo);
        bool isLevelUp = GainExp();
        RecordBestStage();

        if (isLevelUp)
        {
            // A choice with nothing left to offer starts, and saves, the next stage at once: the heal must be in by then.
            Pc.OnHeal(Sheet.Const(Consts.LevelUpHpRecover));
            Save.CurHp = Pc.Hp;
            UIManager.Inst.ShowPanel(UI_PANEL.INGAME_SKILL_SELECT_PANEL);
        }
        else
        {
            NextWave();
        }

        Hud.UpdateReward();
        IsWaveEndComplete = true;
    }

    public void NextWave()
    {
        if (++StageIndex > TotalStageCount)
            BattleEnd();
        else
            BattleStart();
    }

    public void BattleEnd()
    {
        SetBattleState(BATTLE_STATE.BATTLE_OVER);
        UIManager.Inst.ShowPanel(UI_PANEL.INGAME_RESULT_PANEL);
    }

    public void SetLastWave() => StageIndex = TotalStageCount;

    /// <summary>Draws the stage's wave from the pool of its type.</summary>
    /// <returns>Why the stage cannot be played, or null.</returns>
    private string? PickWave()
    {
        string type = StageInfo.StageType ?? "";
        if (!StageTypeInfos.TryGetValue(type, out var pool) || pool.Count == 0)
            return $"Stage row {StageInfo.Index} has no StageType row of type {type} left to play";

        selectStageTypeInfo = Rng.Range(0, pool.Count);
        stageTypeInfo = pool[selectStageTypeInfo];
        if (Group == STAGE_GROUP.SHELTER)
        {
            return Sheet.TBL.Character.ContainsKey(RescueId)
                ? null
                : $"StageType row {stageTypeInfo.Index} names in MobID no ally that the Character sheet has";
        }

        waveSlots = WaveSlot.Read(stageTypeInfo);
        return waveSlots.Count > 0
            ? null
            : $"StageType row {stageTypeInfo.Index} names in MobID no monster that the Monster sheet has";
    }

    private void SetMonsterStage()
    {
        foreach (var slot in waveSlots)
            MonSpawnMgr.CreateMonster(slot.MonsterId, slot.PosX, slot.PosY);
    }

    /// <summary>Why the experience table cannot measure the wave at the run's level, or null.</summary>
    private static string? LevelFault()
    {
        int level = Save.CurLevel;
        return level > Sheet.TBL.EXP.Count || Sheet.TBL.EXP.ContainsKey(level)
            ? null
            : $"EXP row {level} is missing, and the run has reached that level";
    }

    /// <summary>Whether the level rose. It rises by one at most; a second threshold waits for the next wave's end.</summary>
    private bool GainExp()
    {
        if (Save.CurLevel > Sheet.TBL.EXP.Count)
            return false;

        Save.RwdExp += (Pc.AddExp + 1) * stageTypeInfo.EXP;
        if (Save.RwdExp < Sheet.TBL.EXP[Save.CurLevel].AccumEXP)
            return false;

        Save.CurLevel++;
        return true;
    }

    private void RecordBestStage()
    {
        var stage = StageInfo;
        if (Save.LastStageIdx >= stage.Index)
            return;

        Save.LastStageIdx = stage.Index;
        Save.SendFunnel(FUNNEL_TYPE.FIRST_STAGE_CLEAR);
        Save.SendFunnelSC(FUNNEL_TYPE.STAGE_CLEAR, $"{stage.MapID}", "Clear_Chapter_Stage", $"{stage.MapID}_{stage.StageID}");
    }
}
