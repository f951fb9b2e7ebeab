/*
 * Prepares a battle scene and carries it from one state to the next. OnStart makes sure the tables
 * are loaded, resets the sound and calls Init, which passes through SetBattleState to BuildBattle;
 * a later change to BATTLE restores the hit points and calls BattleStart. Assigning BattleState is
 * therefore a command that does work. The run's saved progress lives in UserData, whose IsBattle
 * flag separates a resumed run from a fresh one.
 */
namespace Brackwen;

/// <summary>Drives one run of one chapter. It starts and ends the stages; the characters' controllers run the fight.</summary>
public sealed partial class BattleScene : SceneDriver<BattleScene>
{
    private const int VibrationMilliseconds = 100;

    private BATTLE_STATE battleState;
    private GameDataSet? gameData;
    private bool isVibration;

    public static IngameMainPanel Hud => UIManager.Inst.GetPanel<IngameMainPanel>(UI_PANEL.INGAME_MAIN_PANEL);

    public BATTLE_STATE BattleState
    {
        get => battleState;
        set => SetBattleState(value);
    }

    public VirtualCamera VirtualCam { get; private set; } = null!;
    public Camera BattleCam { get; private set; } = null!;
    public Camera UICam { get; private set; } = null!;
    public PC Pc { get; private set; } = null!;
    public NPC Npc1 { get; private set; } = null!;
    public NPC Npc2 { get; private set; } = null!;

    /// <summary>The figure that waits for rescue on a shelter stage.</summary>
    public NPC SaveNPC { get; private set; } = null!;

    public MonsterSpawnManager MonSpawnMgr { get; private set; } = null!;
    public SkillManager SkillMgr { get; private set; } = null!;
    public GameDataSet GameData => gameData ??= ResManager.Inst.Require<GameDataSet>("GameData/GameDataSet");

    private static UserData Save => UserData.Inst;

    public void Init() => SetBattleState(BATTLE_STATE.INIT);

    /// <summary>
    /// The new state is stored before the work begins, so code called from here already reads it.
    /// Assigning INIT or BATTLE again repeats that work, while other values are just stored.
    /// </summary>
    public void SetBattleState(BATTLE_STATE s)
    {
        battleState = s;
        if (s == BATTLE_STATE.INIT)
        {
            BuildBattle();
        }
        else if (s == BATTLE_STATE.BATTLE)
        {
            // The saved hit points replace whatever the skills of a resumed run healed when they were applied again.
            Pc.ResetHp(Save.IsBattle ? Math.Min(Save.CurHp, Pc.MaxHp) : Pc.Hp);
            // Set after the hit points are chosen: if it came earlier, a fresh run would take
            // CurHp as though it were being resumed.
            Save.IsBattle = true;
            BattleStart();
        }
    }

    public void GoLobby() => Scenes.Load(SceneNames.Lobby);

    public void SetVibration()
    {
        if (isVibration)
            Vibration.Vibrate(VibrationMilliseconds);
    }

    protected override async void OnStart()
    {
        // Init builds the battle from the tables, so it has to wait for them. Until the load
        // completes, nothing below has run.
        if (!TBL.Manager.Inst.IsLoaded)
            await TBL.Manager.Inst.Load("KO", "");

        SoundManager.Inst.AllOffEffectSound();
        SoundManager.Inst.PlayBGM(Sounds.BattleMusic, true);
        Save.SendSigularChapterEvent(Save.SelectMapIdx);
        Init();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ProjectileManager.Inst.AllReleaseProjectile();
    }
}
