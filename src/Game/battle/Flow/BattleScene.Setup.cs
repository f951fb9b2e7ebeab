namespace Brackwen;

public sealed partial class BattleScene
{
    private const float AuthoredAspect = 16f / 9;
    private const float FadeInTime = 1;

    private int mapId;

    private void BuildBattle()
    {
        if (Save.IsBattle && SavedRun.FindMisfit(Save) is { } misfit)
        {
            CloseSavedRun(misfit);
            return;
        }

        InitUserData();
        mapId = Save.SelectMapIdx;
        EffectManager.Inst.Init();
        UIManager.Inst.InitBattleScene();

        var parent = Scenes.Find("ParentObject")!.Transform;
        InitCameras(parent);
        InitStage(parent);
        InitPC(parent);
        InitNPC(parent);
        MonSpawnMgr = new SceneObject(nameof(MonSpawnMgr)).Add<MonsterSpawnManager>();
        MonSpawnMgr.Init();
        SkillMgr = new SceneObject(nameof(SkillManager)).Add<SkillManager>();
        UIManager.Inst.ShowFade(true, FadeInTime);

        foreach (var (id, level) in Save.LearnSkills)
            Pc.ApplySkill(id, level);
        RehireSavedAllies();

        // The choice of the free skill starts the battle when it closes.
        if (!Save.IsBattle && Sheet.TBL.Map[mapId] is { FreeSkill: not 0 } map)
            UIManager.Inst.ShowPanel(UI_PANEL.INGAME_SKILL_SELECT_PANEL, map.FreeSkillIndex);
        else
            SetBattleState(BATTLE_STATE.BATTLE);
    }

    /// <summary>Ends a run that cannot be played on, as the lobby would: its gold is kept.</summary>
    private void CloseSavedRun(string reason)
    {
        Log.Warning($"The saved run no longer fits the tables and is closed: {reason}.");
        Save.ResetStageInfo();
        Save.SaveData();
        GoLobby();
    }

    private void InitUserData()
    {
        // With no run in progress, this pays nothing and only clears the run's fields.
        if (!Save.IsBattle)
            Save.ResetStageInfo();

        // A new run's record is measured against the best of now; a run saved before that was kept, against the best at
        // its resumption.
        Save.StartLastStageIdx ??= Save.LastStageIdx;
        Chapters.FitSelection();
        isVibration = UtilFunction.GetVibration();
    }

    private void InitCameras(Transform parent)
    {
        VirtualCam = parent.SceneObject.GetInChildren<VirtualCamera>()!;
        BattleCam = UtilFunction.GetChildScript<Camera>("BattleCamera", parent)!;
        UICam = UtilFunction.GetChildScript<Camera>("UICamera", parent)!;

        // A screen of another shape keeps the width of the view.
        VirtualCam.OrthographicSize *= AuthoredAspect * Screen.Height / Screen.Width;
    }

    private void InitStage(Transform parent)
    {
        ResManager.Inst.Instantiate($"BG/{Sheet.TBL.Map[mapId].StagePrefab}", parent);
        StageIndex = Save.CurStageIdx;
        TotalStageCount = Stages.Count;

        if (!Save.IsBattle)
            Save.FillWavePools(mapId);

        foreach (var (type, ids) in Save.StageTypeIds)
            StageTypeInfos[type] = [.. ids.Select(id => Sheet.TBL.StageType[id])];
        Foresight.Waves(StageTypeInfos.Values.SelectMany(waves => waves));
    }

    private void InitPC(Transform parent)
    {
        Pc = parent.Find("PC")!.SceneObject.Add<PC>();
        Pc.InitCharacter((int)Sheet.Const(Consts.DefaultCharacter));
    }

    private void InitNPC(Transform parent)
    {
        Npc1 = AddHidden("NPC1");
        Npc2 = AddHidden("NPC2");
        SaveNPC = AddHidden("SaveNPC");

        NPC AddHidden(string name)
        {
            var figure = parent.Find(name)!.SceneObject;
            figure.SetActive(false);
            return figure.Add<NPC>();
        }
    }
}
