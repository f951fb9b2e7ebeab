/*
 * Draws one passive and sells its next level. Init finds the widgets, so it has to run before
 * SetItem, which stores the passive and draws its terms. A purchase changes gold and level, has
 * the shop and the lobby redraw, and saves at the end.
 */
namespace Brackwen;

/// <summary>One passive in the shop.</summary>
public sealed class UpgradeItem : BasePanel
{
    private static readonly Color PRICE_NORMAL_COLOR = Color.FromBytes(99, 65, 26);
    private static readonly Color PRICE_LACK_COLOR = Color.FromBytes(191, 29, 45);

    private CPassive skillInfo;
    private Image imgIcon = null!;
    private Label textLevel = null!;
    private Label textDesc = null!;
    private Label textPrice = null!;
    private Label textLimit = null!;
    private Label textLevelup = null!;
    private SceneObject objLevelup = null!;
    private SceneObject objLimit = null!;
    private Button btnLevelup = null!;

    private static UserData Player => UserData.Inst;

    /// <summary>
    /// Worked out from the player's record at each read, so its level and price change as soon as
    /// OnClickLevelup writes there.
    /// </summary>
    private PassiveOffer Offer => new(skillInfo);

    public override void Init()
    {
        base.Init();
        InitItem();
    }

    public void SetItem(int skillId)
    {
        skillInfo = Sheet.TBL.Passive[skillId];
        UtilFunction.SetSpriteData(imgIcon, Atlases.SkillIcon, skillInfo.Icon);
        textLevel.Text = Sheet.LevelText(Offer.Level, Offer.IsMaxed);
        // The bonus is a fraction: 0.15 is filled in as 15.
        textDesc.Text = FilledTexts.PassiveBonus.Fill(Sheet.Langs.Passive[skillId].Desc, Offer.Bonus * 100);

        objLimit.SetActive(Offer.IsCapped);
        // From the level shown, which has a row: a record may hold the largest int, and one more than that overflows.
        textLimit.Text = $"{Math.Min(AccountLevels.Shown + 1, AccountLevels.Top)}";

        // A maxed or capped passive has no price to show, so its labels keep their old text inside
        // the hidden group.
        objLevelup.SetActive(Offer.IsOnSale);
        if (!Offer.IsOnSale)
            return;

        textLevelup.Text = Sheet.UiText(Offer.Level == 0 ? "UI_Grow_Get" : "UI_Grow_LevelUp");
        textPrice.Text = $"{Offer.Price}";
        textPrice.Color = Offer.CanBuy ? PRICE_NORMAL_COLOR : PRICE_LACK_COLOR;
        btnLevelup.Interactable = Offer.CanBuy;
    }

    public void OnClickLevelup()
    {
        var shop = UIManager.Inst.GetPanel<UpgradePanel>(UI_PANEL.UPGRADE_PANEL);
        // Tested again at the click, because the button's state dates from the last SetItem and
        // the gold may have changed since.
        if (shop.IsClosing || !Offer.CanBuy)
            return;

        // Gold goes first, because the price follows the level owned. From level 1 to 2 the price
        // is that of row 1; with the level raised first, row 2 would be charged.
        Player.AddGold(-Offer.Price);
        Player.stats[skillInfo.Index] = Offer.Level + 1;
        shop.RefreshItem();
        // This also checks the upgrade mark again, as the gold left may no longer buy anything.
        LobbyPanel.Current?.UpdateAsset();

        EffectManager.Inst.ShowUIEffect(Effects.Lobby.Upgrade, imgIcon.Transform.Position);
        SoundManager.Inst.PlayEffect(Sounds.Learned);
        Player.SendFunnel(FUNNEL_TYPE.FIRST_UPGRADE, "Passive_Name", skillInfo.FunnelName ?? "");
        Player.AddSingularEventCount(SINGULAR_TYPE.S_SKILL_LEVEL_UP);
        Player.SaveData();
    }

    private void InitItem()
    {
        imgIcon = Child<Image>("SPStatIcon");
        textLevel = Child<Label>("LBLevel");
        textDesc = Child<Label>("LBStat");
        textPrice = Child<Label>("LevelupGrp/LBPrice");
        textLimit = Child<Label>("LimitGrp/LBLimit");
        textLevelup = Child<Label>("GOLevelUpBtn/Text");
        objLevelup = Child("LevelupGrp");
        objLimit = Child("LimitGrp");
        btnLevelup = Child<Button>("LevelupGrp/GOLevelUpBtn");
        UtilFunction.AddButtonClickEvent(btnLevelup, OnClickLevelup);
        // Both groups stay hidden until SetItem knows which of them applies.
        objLevelup.SetActive(false);
        objLimit.SetActive(false);
    }
}
