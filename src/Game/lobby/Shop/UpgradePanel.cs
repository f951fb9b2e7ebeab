/*
 * Builds one shop item for each row of the Passive table during Init, then refills those items,
 * the gold and the three stats on every opening. Init must run first, because it finds the tween
 * and the labels that the other methods use. Closing has two stages: ClosePanel plays the tween
 * backwards and sets IsClosing, and BaseClose does the real close after a delay.
 */
namespace Brackwen;

/// <summary>The shop that sells levels of the passives, under a summary of the gunner's stats.</summary>
public sealed class UpgradePanel : BasePanel
{
    public const string ItemTemplate = "UI/Lobby/UpgradeItem";

    /// <summary>
    /// These ids are keys of the Passive table. BonusOf gives 0 for an id without a row, so its
    /// stat then shows unraised.
    /// </summary>
    public const int AttackPassive = 30001;
    public const int DefensePassive = 30002;
    public const int HpPassive = 30003;
    private const float OpenTime = 0.3f;
    private const float CloseTime = 0.15f;
    private const float LingerTime = 0.1f;

    private readonly Dictionary<int, UpgradeItem> upgradeItems = [];
    private Tween tweenAni = null!;
    private Label textHp = null!;
    private Label textAtk = null!;
    private Label textDef = null!;
    private Label textGold = null!;

    /// <summary>Still on the screen, but no longer open for business.</summary>
    public bool IsClosing { get; private set; }

    public override void Init(UI_PANEL panel)
    {
        base.Init(panel);
        InitUI();
        SceneObject.SetActive(false);
    }

    public override void OpenPanel(params object?[] data)
    {
        base.OpenPanel();
        RefreshItem();
        // ClosePanel leaves its shorter duration in the same tween, so each opening has to set the
        // longer one again.
        tweenAni.Duration = OpenTime;
    }

    public override void ClosePanel()
    {
        // A second call during the animation would otherwise schedule a second BaseClose.
        if (IsClosing)
            return;

        IsClosing = true;
        tweenAni.Duration = CloseTime;
        tweenAni.PlayBackwards();
        // The real close comes 0.15 + 0.1 = 0.25 seconds after the call, once the tween has had
        // time to finish.
        CallAfter(CloseTime + LingerTime, BaseClose);
    }

    public void RefreshItem()
    {
        CalculateADH();
        textGold.Text = UIManager.ConvertAssetString(UserData.Inst.gold);
        foreach (var (passive, item) in upgradeItems)
            item.SetItem(passive);
    }

    private static float BonusOf(int passive) =>
        Sheet.TBL.Passive.TryGetValue(passive, out var row) ? new PassiveOffer(row).Bonus : 0;

    private void InitUI()
    {
        tweenAni = Child<Tween>("Popup");
        textHp = Child<Label>("StatGrp/LBHPCount");
        textAtk = Child<Label>("StatGrp/LBAttckCount");
        textDef = Child<Label>("StatGrp/LBDefenseCount");
        textGold = Child<Label>("StatGrp/LBShopGold");
        foreach (int passive in Sheet.TBL.Passive.Keys)
            upgradeItems[passive] = CreateItem<UpgradeItem>(ItemTemplate, Child("Content").Transform);
    }

    private void BaseClose()
    {
        IsClosing = false;
        base.ClosePanel();
    }

    /// <summary>
    /// Attack and HP are multiplied, while defence is a fraction that the bonus is added to: a
    /// bonus of 0.2 turns 100 HP into 120, and a base defence of 0.1 with a bonus of 0.05 gives
    /// 15%.
    /// </summary>
    private void CalculateADH()
    {
        var character = Armory.DefaultCharacter;
        textAtk.Text = Sheet.Format(Armory.Current.Atk * (1 + BonusOf(AttackPassive)));
        textDef.Text = Sheet.Format((character.BaseDef + BonusOf(DefensePassive)) * 100) + "%";
        textHp.Text = Sheet.Format(character.BaseHP * (1 + BonusOf(HpPassive)));
    }
}
