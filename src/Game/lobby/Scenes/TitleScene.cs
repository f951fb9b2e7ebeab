/*
 * Runs the start-up in OnStart: it reads the record, loads the tables, sets up panels and
 * services, and only then sets isReady. A tap ends in NextScene, which ignores it until then,
 * spends energy where due and loads the battle. The order matters, because the speed, the texts
 * and the energy period come from the tables. When LoadTables had to pass over a version, OnStart
 * says so in a popup at the end.
 */
using Brackwen.Platform;

namespace Brackwen;

/// <summary>Starts the game up and waits for the tap that leads into a battle. A change of language runs it again.</summary>
public sealed partial class TitleScene : SceneDriver<TitleScene>
{
    private const int FrameCap = 40;
    private const float FadeTime = 0.5f;

    public required Label textVersion { get; init; }

    /// <summary>The prompt to tap, hidden until the start-up has finished.</summary>
    public SceneObject? objTabStart { get; init; }

    public bool isReady { get; private set; }

    private static UserData Player => UserData.Inst;

    public bool GetUserData() => Player.LoadData();

    public void InitUserData() => Player.SetNewPlayerDefaults();

    public void TitleSafeArea() => UIManager.Inst.ApplySafeArea(textVersion.Rect);

    /// <summary>A resumed run is free, and so is one begun without energy.</summary>
    public void NextScene()
    {
        if (!isReady)
            return;

        // UseEnergy subtracts without a check of its own, so this test keeps the count from
        // falling below 0.
        if (!Player.IsBattle && Player.energyCnt > 0)
            EnergyManager.Inst.UseEnergy();
        Player.SendFunnel(FUNNEL_TYPE.FIRST_TAB_TO_START);
        Player.SendFunnel(FUNNEL_TYPE.TAB_TO_START);
        Scenes.Load(SceneNames.Battle);
    }

    protected override void OnCreate() => (Screen.FrameCap, Screen.KeepAwake) = (FrameCap, true);

    protected override async void OnStart()
    {
        TBL.Manager.Inst.Reader = null;
        Player.SendFunnel(FUNNEL_TYPE.PLAY_BRACKWEN);
        bool hasRecord = GetUserData();
        textVersion.Text = "";
        TitleSafeArea();

        // Without a record there is no saved version, and null makes LoadTables skip that attempt.
        bool gotWantedTables = await LoadTables(hasRecord ? Player.tblver : null);
        textVersion.Text = Sheet.Format("Ver : {0}", Sheet.Const(Consts.TableVersion));
        if (!hasRecord)
            InitUserData();
        GameInfo.BATTLE_SPEED = Sheet.Const(Consts.DefaultSpeed);

        UIManager.Inst.InitTitleScene();
        UIManager.Inst.ShowFade(isFadeIn: true, FadeTime);
        StartServices();
        Foresight.NextBattle();

        isReady = true;
        objTabStart?.SetActive(true);
        Player.SendFunnel(FUNNEL_TYPE.TITLE);
        App.Host.Analytics.LogAttribution("App session (Open)");
        if (!gotWantedTables)
            UIManager.Inst.ShowForceOpenPanel(UI_PANEL.SYSTEM_PANEL, Sheet.UiText(FallbackText));
    }

    private static void StartServices()
    {
        SoundManager.Inst.Init();
        SoundManager.Inst.PlayBGM(Sounds.TitleMusic, loop: true);
        Push.Inst.Ready();
        AdMob.Inst.Ready();
        // Starts the charging routine over with the cap and period of the new tables. It divides
        // by the period, which LoadUsable has checked to be at least one second.
        EnergyManager.Inst.CalculateEnergy();
        Push.Inst.SetConnectAlarm(UtilFunction.GetPush());
    }
}
