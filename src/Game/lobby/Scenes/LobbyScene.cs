namespace Brackwen;

/// <summary>The camp between two runs: it closes the last one, shows what it has earned and starts the next.</summary>
public sealed class LobbyScene : SceneDriver<LobbyScene>
{
    private const float FadeTime = 1;

    public LobbyPC Pc { get; private set; } = null!;

    /// <summary>The account level has risen, and the popup that says so is still to come.</summary>
    public bool IsLevelUp { get; set; }

    public int LevelUpReward { get; set; }

    private static UserData Player => UserData.Inst;

    public void Init()
    {
        EffectManager.Inst.Init();
        Player.ResetStageInfo();
        Chapters.FitSelection();
        UIManager.Inst.InitLobbyScene();
        UIManager.Inst.ShowFade(isFadeIn: true, FadeTime);
        SoundManager.Inst.AllOffEffectSound();
        SoundManager.Inst.PlayBGM(Sounds.TitleMusic, loop: true);
        InitPC();
        ShowPendingLevelUp();

        Player.SendFunnel(FUNNEL_TYPE.FIRST_LOBBY_ENTER, "Lobby_Enter_Stage", $"{Player.LastStageIdx}");
        Player.OnceSingularEvent(SINGULAR_TYPE.S_FIRST_MAIN_LOBBY);
        Player.SaveData();

        if (GameInfo.tempRewardGold > 0)
            UIManager.Inst.ShowForceOpenPanel(UI_PANEL.ASSET_PANEL, GameInfo.tempRewardGold);
        GameInfo.tempRewardGold = 0;
    }

    public void InitPC()
    {
        Pc = (Scenes.Find("PC") ?? throw new InvalidOperationException("The lobby has no \"PC\".")).Add<LobbyPC>();
        Pc.InitCharacter(Armory.DefaultCharacter.Index);
    }

    public void ShowPendingLevelUp()
    {
        if (!IsLevelUp)
            return;

        UIManager.Inst.ShowPanel(UI_PANEL.LEVEL_UP_PANEL, LevelUpReward);
        (IsLevelUp, LevelUpReward) = (false, 0);
    }

    /// <summary>The caller has made sure that there is energy to spend.</summary>
    public void BattleStart()
    {
        EnergyManager.Inst.UseEnergy();
        Player.SaveData();
        Scenes.Load(SceneNames.Battle);
    }

    /// <summary>Unlocks and equips the next gun, if enough videos have been watched for it.</summary>
    public void CheckWeapon()
    {
        if (!Armory.CanTakeNext)
            return;

        Player.equipId++;
        string gun = $"{Player.equipId}";
        Pc.ChangeWeapon();
        Player.SendFunnelSC(FUNNEL_TYPE.REWARD_WEAPON, gun, "Wepon_Get_Chapter", $"{gun}_{Player.lastMapIdx}");
        Player.SendSingularGunEvent(gun);
        Player.SaveData();

        LobbyPanel.Current?.UpdateAdGauge();
        UIManager.Inst.FindPanel<GunInfoPanel>(UI_PANEL.GUN_INFO_PANEL)?.SetData();
    }

    protected override async void OnStart()
    {
        Time.Scale = GameInfo.BATTLE_SPEED;

        // Neither is missing unless a developer starts in this scene. The set-up saves, and must not save a blank record.
        if (!TBL.Manager.Inst.IsLoaded)
        {
            App.Host.Glyphs.Language = "KO";
            await TBL.Manager.Inst.Load("KO", "");
        }

        if (Player.level == 0 && !Player.LoadData())
            Player.SetNewPlayerDefaults();

        Init();
    }
}
