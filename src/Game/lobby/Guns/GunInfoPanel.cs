/*
 * Shows the current and the next gun side by side, with the videos watched towards the next one
 * and three compared stats. Init looks up the parts, measures the bar and creates the stat items,
 * all of which SetData relies on. SetData runs at each opening, and can be called again while the
 * popup is open to show a new video count. The button leads through GetWeapon to the popup that
 * presents the gun.
 */
namespace Brackwen;

/// <summary>Compares the equipped gun with the next one, and hands that over once its videos are watched.</summary>
public sealed class GunInfoPanel : BasePanel
{
    public const string ItemTemplate = "UI/Lobby/GunInfoStatItem";

    private const int StatCount = 3;

    private readonly List<GunInfoStatItem> statItems = [];
    private Image imgCurWeapon = null!;
    private Image imgNextWeapon = null!;
    private Image imgAdBar = null!;
    private Label textADCount = null!;
    private Button btnGetWeapon = null!;
    /// <summary>
    /// The bar's full width, measured from its background in InitUI.
    /// </summary>
    private float BAR_MAX;

    public override void Init(UI_PANEL panel)
    {
        base.Init(panel);
        InitUI();
        SceneObject.SetActive(false);
    }

    public override void OpenPanel(params object?[] data)
    {
        base.OpenPanel();
        SetData();
    }

    /// <summary>After the last gun, the popup keeps what it shows and only stops offering it.</summary>
    public void SetData()
    {
        // Set before the early return, so that the button is still updated when there is no next
        // gun.
        btnGetWeapon.Interactable = Armory.CanTakeNext;
        if (Armory.Next is not { } next)
            return;

        var current = Armory.Current;
        UtilFunction.SetSpriteData(imgCurWeapon, Atlases.WeaponIcon, current.Icon);
        UtilFunction.SetSpriteData(imgNextWeapon, Atlases.WeaponIcon, next.Icon);

        var (watched, needed) = Armory.VideosTowards(next);
        // Only the width changes: progress of 0.25 on a bar 400 wide gives 100.
        imgAdBar.Rect.SizeDelta = imgAdBar.Rect.SizeDelta with { X = Armory.ProgressTowards(next) * BAR_MAX };
        textADCount.Text = $"{watched}/{needed}";

        // The indexes 0 to 2 rely on InitUI having created StatCount items.
        statItems[0].SetStat(Sheet.UiText("UI_Stat_Atk"), current.Atk, next.Atk, isPercent: false);
        statItems[1].SetStat(Sheet.UiText("UI_Stat_Cri"), Percent(current.Cri), Percent(next.Cri), isPercent: true);
        statItems[2].SetStat(Sheet.UiText("UI_Stat_Magazine"), current.Magazine, next.Magazine, isPercent: false);
    }

    public void GetWeapon()
    {
        // Runs before the popup opens, because GunGetPanel shows whatever Armory.Current is at
        // that moment.
        LobbyScene.Inst.CheckWeapon();
        UIManager.Inst.ShowPanel(UI_PANEL.GUN_GET_PANEL);
    }

    // The fraction is cut off in decimal, because 0.53f × 100 falls just short of 53.
    private static int Percent(float share) => (int)((decimal)share * 100);

    private void InitUI()
    {
        imgCurWeapon = Child<Image>("SPWeaponIcon1");
        imgNextWeapon = Child<Image>("SPWeaponIcon2");
        imgAdBar = Child<Image>("ADGrp/SPBar");
        textADCount = Child<Label>("LBADCount");
        btnGetWeapon = Child<Button>("GOGetBtn");
        UtilFunction.AddButtonClickEvent(btnGetWeapon, GetWeapon);
        BAR_MAX = Child("ADGrp/BarBG").Rect.Size.X;
        for (int i = 0; i < StatCount; i++)
            statItems.Add(CreateItem<GunInfoStatItem>(ItemTemplate, Child("StatGrp").Transform));
    }
}
