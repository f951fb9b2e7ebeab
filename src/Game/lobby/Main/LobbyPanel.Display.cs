/*
 * Writes the player's record into the lobby's widgets. SetUserData redraws everything when the
 * panel is set up, while the single methods redraw one part after a purchase, a video or a new
 * gun. UpdateAccountLevel also changes the record: it raises the level and pays for it before it
 * draws.
 */
namespace Brackwen;

public sealed partial class LobbyPanel
{
    public static bool PossibleUpgrade(CPassive passive) => new PassiveOffer(passive).CanBuy;

    public void SetUserData()
    {
        // The level comes first, because the gold it pays must be in the record before UpdateAsset
        // shows it.
        UpdateAccountLevel();
        UpdateAsset();
        UpdateAdGauge();
        UpdateStageInfo();
    }

    /// <summary>Raises the level by the experience earned, and leaves the announcing and the saving to the scene.</summary>
    public void UpdateAccountLevel()
    {
        if (AccountLevels.Advance() is { } reward)
        {
            LobbyScene.Inst.IsLevelUp = true;
            LobbyScene.Inst.LevelUpReward = reward;
            GameInfo.AddGoldToAnnounce(reward);
        }

        textLevelCount.Text = $"{AccountLevels.Shown}";
        // The stored level passes Top once the last row is paid: with 30 rows it becomes 31, and
        // the bar stays full.
        if (Player.level > AccountLevels.Top)
        {
            imgExpSlider.FillAmount = 1;
            return;
        }

        var (exp, needExp) = (AccountLevels.ExpInLevel, AccountLevels.Row.NeedExp);
        // The cast keeps the fraction: 50 of 200 gives 0.25, where integer division would give 0.
        imgExpSlider.FillAmount = (float)exp / needExp;
        Log.Info(Sheet.Format(
            "Level : {0}, Exp : {1}, NeedExp : {2}, Fill : {3}", Player.level, exp, needExp, imgExpSlider.FillAmount));
    }

    public void UpdateAsset()
    {
        textGoldCount.Text = UIManager.ConvertAssetString(Player.gold);
        CheckNoti();
    }

    public void UpdateAdGauge()
    {
        objGunOn.SetActive(Armory.Next is not null);
        objGunOff.SetActive(Armory.Next is null);
        if (Armory.Next is not { } next)
            return;

        imgWeaponSlider.FillAmount = Armory.ProgressTowards(next);
        UtilFunction.SetSpriteData(imgWeaponIcon, Atlases.WeaponIcon, next.Icon);
        objGunNoti.SetActive(Armory.CanTakeNext);
    }

    public void UpdateStageInfo()
    {
        textChapter.Text = Sheet.UiText(FilledTexts.Chapter, Player.SelectMapIdx);
        UtilFunction.SetSpriteData(imgStageIcon, Atlases.StageIcon, Sheet.TBL.Map[Player.SelectMapIdx].Icon);
    }

    public void CheckNoti() => objAbilityNoti.SetActive(Sheet.TBL.Passive.Values.Any(PossibleUpgrade));
}
