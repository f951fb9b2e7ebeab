/*
 * Sets up the lobby's main panel and routes its buttons. Init finds the widgets first, because
 * drawing the record and waiting for the drone both write to them. The battle button leads to the
 * energy check in OnClickBattleStart, and the others open further panels. The background effect is
 * borrowed from EffectManager and handed back in OnDestroy.
 */
namespace Brackwen;

/// <summary>The hub between battles: level, gold, the way to the next gun, the chosen chapter and the drone.</summary>
public sealed partial class LobbyPanel : BasePanel
{
    private Label textLevelCount = null!;
    private Label textGoldCount = null!;
    private Image imgExpSlider = null!;
    private Image imgWeaponSlider = null!;
    private Image imgWeaponIcon = null!;
    private Label textChapter = null!;
    private Image imgStageIcon = null!;
    private SceneObject objAbilityNoti = null!;
    private SceneObject objGunNoti = null!;
    private SceneObject objAD = null!;
    private SceneObject objGunOff = null!;
    private SceneObject objGunOn = null!;
    private SceneObject? lobbyEffect;

    /// <summary>Null outside the lobby.</summary>
    public static LobbyPanel? Current => UIManager.Inst.FindPanel<LobbyPanel>(UI_PANEL.LOBBY_MAIN_PANEL);

    private static UserData Player => UserData.Inst;

    public override void Init(UI_PANEL panel)
    {
        base.Init(panel);
        FindWidgets();
        OnClick("GunGrp/BtnGun", OnClickWeaponBar);
        OnClick("OptionBtn", OnClickOption);
        OnClick("GOUpgrade", OnClickUpgrade);
        OnClick("PC_RT", OnClickUpgrade);
        OnClick("ADGrp/GOADBtn", OnClickAD);
        OnClick("ChapterSelectBtn", OnClickStageSelect);
        OnClick("GameStartGrp/GOBattleBtn", OnClickBattleStart);

        SetUserData();
        // The wait counts from the stored LAWT, so leaving the lobby and coming back does not
        // start the delay again.
        StartRoutine(CheckShowAd());

        lobbyEffect = EffectManager.Inst.GetEffect(Effects.Lobby.Panel);
        lobbyEffect?.Transform.SetParent(Transform);
        // As the first sibling it is drawn before the panel's other children, and so behind them.
        lobbyEffect?.Transform.SetAsFirstSibling();
        lobbyEffect?.SetActive(true);
    }

    public void OnClickWeaponBar()
    {
        // After the last gun there is no next one to show, so the click does nothing.
        if (Armory.Next is not null)
            UIManager.Inst.ShowPanel(UI_PANEL.GUN_INFO_PANEL);
    }

    public void OnClickOption() => UIManager.Inst.ShowPanel(UI_PANEL.OPTION_PANEL);

    public void OnClickUpgrade() => UIManager.Inst.ShowPanel(UI_PANEL.UPGRADE_PANEL);

    public void OnClickStageSelect() => UIManager.Inst.ShowPanel(UI_PANEL.SELECT_CHAPTER_PANEL);

    public void OnClickAD() => UIManager.Inst.ShowPanel(UI_PANEL.AD_PANEL);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Init may have got no effect, so only one that exists goes back to the manager.
        if (lobbyEffect.Exists())
            EffectManager.Inst.ReleaseEffect(Effects.Lobby.Panel, lobbyEffect);
    }

    private void FindWidgets()
    {
        textLevelCount = Child<Label>("AssetGrp/LBLevelCount");
        textGoldCount = Child<Label>("AssetGrp/LBGoldCount");
        imgExpSlider = Child<Image>("AssetGrp/SPLevelBar");
        objGunOff = Child("GunGrp/OffGrp");
        objGunOn = Child("GunGrp/OnGrp");
        imgWeaponSlider = Child<Image>("OnGrp/SPGunBar");
        imgWeaponIcon = Child<Image>("OnGrp/SPWeaponIcon");
        objGunNoti = Child("OnGrp/GONoti");
        objAbilityNoti = Child("GOUpgrade/GONoti");
        textChapter = Child<Label>("ChapterSelectBtn/LBChapter");
        imgStageIcon = Child<Image>("ChapterSelectBtn/SPStageIcon");
        objAD = Child("ADGrp");
        // The drone stays hidden until CheckShowAd finds its delay over, which may be at once.
        objAD.SetActive(false);
    }
}
