using static Brackwen.UI_PANEL;

namespace Brackwen;

public sealed partial class UIManager : IBackgroundListener
{
    /// <summary>Seconds of real time within which a return from the background takes the pause screen away again.</summary>
    private const double QuickReturn = 1;

    private readonly Crowding numbers = new(perSecond: 150);
    private ObjectPool<HpPanel>? hpPanelPool;
    private ObjectPool<DamagePanel>? damagePanelPool;
    private SceneObject? hpParent;
    private SceneObject? damageParent;
    private double pauseTime;

    /// <summary>The last going to the background opened the pause screen; one the player opened stays for a quick return.</summary>
    private bool isPausedByBackground;

    /// <summary>Holds the hit-point bars and the floating numbers, under the screens.</summary>
    public Canvas? DynamicCanvas { get; private set; }

    // A scene that is about to be left must not be paused: the next one would begin with its time stopped.
    private bool CanPause =>
        FindPanel<BasePanel>(INGAME_PAUSE_PANEL) is not null && !Scenes.IsLoadPending
        && BattleScene.Inst.BattleState != BATTLE_STATE.BATTLE_OVER;

    public void InitBattleScene()
    {
        Init(
            INGAME_MAIN_PANEL, INGAME_PAUSE_PANEL, INGAME_SKILL_SELECT_PANEL, INGAME_SKILL_UP_PANEL, INGAME_SAVE_NPC_PANEL,
            INGAME_SELECT_NPC_PANEL, INGAME_RESULT_PANEL, INGAME_DEATH_PANEL, INGAME_TOOLTIP_PANEL, INGAME_BUBBLE_PANEL,
            POPUP_PANEL, SYSTEM_PANEL);
        InitFadePanel();
        ShowPanel(INGAME_MAIN_PANEL);
        DynamicCanvas = Scenes.Find("DynamicCanvas")?.Get<Canvas>();
        InitHpPanelPool();
        InitDamagePanelPool();
    }

    /// <summary>The bar is inactive until its taker shows it.</summary>
    public HpPanel GetHpPanel() => hpPanelPool!.Get();

    public void HideHpUI(HpPanel panel) => Return(panel, hpPanelPool!);

    /// <summary>The number is inactive until it is given something to show.</summary>
    public DamagePanel GetDamagePanel() => damagePanelPool!.Get();

    /// <summary>Null when numbers come so thick that this one is better left out.</summary>
    public DamagePanel? GetDamagePanelIfRoom() => numbers.AdmitsAnother() ? GetDamagePanel() : null;

    public void HideDamageUI(DamagePanel panel) => Return(panel, damagePanelPool!);

    /// <summary>Where the dropped coins fly to, in the world.</summary>
    public Vector3 GoldPos() => BattleScene.Hud.GoldPos;

    public void ShowTooltip(string? desc) => ShowPanel(INGAME_TOOLTIP_PANEL, desc ?? "");

    public void HideTooltip() => CloseIfOpen(INGAME_TOOLTIP_PANEL);

    /// <summary>Does nothing outside a battle, and nothing once it is over.</summary>
    public void ClosePausePanel()
    {
        if (CanPause)
            CloseIfOpen(INGAME_PAUSE_PANEL);
    }

    public void OnBackground(bool isInBackground)
    {
        if (isInBackground)
        {
            pauseTime = Time.RealTime;
            isPausedByBackground = CanPause && !IsActive(INGAME_PAUSE_PANEL);
            if (CanPause)
                ShowPanel(INGAME_PAUSE_PANEL);
        }
        else if (Time.RealTime - pauseTime < QuickReturn && isPausedByBackground)
        {
            ClosePausePanel();
        }
    }

    protected override void OnDestroy()
    {
        hpPanelPool?.Dispose();
        damagePanelPool?.Dispose();
    }

    private static void Return<T>(T element, ObjectPool<T> pool) where T : BasePanel
    {
        element.SceneObject.SetActive(false);
        pool.Free(element);
    }

    private void InitHpPanelPool() => hpPanelPool = CreatePool<HpPanel>(ref hpParent, "HpPanelParent", "UI/Ingame/HP", batch: 2);

    private void InitDamagePanelPool() =>
        damagePanelPool = CreatePool<DamagePanel>(ref damageParent, "DamagePanelParent", "UI/Ingame/Damage", batch: 5);

    private ObjectPool<T> CreatePool<T>(ref SceneObject? holder, string holderName, string template, short batch)
        where T : BasePanel
    {
        if (!holder.Exists())
        {
            holder = SceneObject.CreateRect(holderName);
            holder.Transform.SetParent(DynamicCanvas?.Transform);
        }

        var parent = holder.Transform;
        return new ObjectPool<T>(batch, () =>
        {
            var element = BasePanel.CreateItem<T>(template, parent);
            element.SceneObject.SetActive(false);
            return element;
        });
    }
}
