/*
 * Holds a picked skill back until the player has answered the offer. SetSkillData fills the two
 * cards, and either answer ends in ClosePanel, which teaches the skill. The video's reward only
 * sets isSkillup first, which turns one level into two.
 */
namespace Brackwen;

/// <summary>Offers two levels of the picked skill for a video. Closing it learns the skill, by one level or by both.</summary>
public sealed class IngameSkillUpPanel : BattlePanel
{
    private SkillItem curSkillItem = null!;
    private SkillItem nextSkillItem = null!;
    private bool isSkillup;

    /// <summary>Null until the first offer.</summary>
    public CSkill? CurSkillInfo { get; private set; }

    public override void Init(UI_PANEL panel)
    {
        base.Init(panel);
        InitSkillItem();
        SceneObject.SetActive(false);
    }

    /// <summary>
    /// The levels are only shown. ClosePanel teaches 1 or 2 whatever is passed, so the caller gives
    /// the learned level plus 1 and plus 2.
    /// </summary>
    public void SetSkillData(int skillId, int level1, int level2)
    {
        CurSkillInfo = Sheet.TBL.Skill[skillId];
        curSkillItem.Show(skillId, level1);
        nextSkillItem.Show(skillId, level2);
    }

    public void OnClickAd() => OfferVideo(
        AdPlacements.SkillLevelUp, "SkillUpgrade", RewardSkillUpAD, ("Upgrade_Skill_Name", CurSkillInfo?.FunnelName ?? ""));

    public void RewardSkillUpAD()
    {
        isSkillup = true;
        ClosePanel();
    }

    public override void ClosePanel()
    {
        // A repeated close must not teach the skill again.
        if (!TakesAnswer)
            return;

        if (CurSkillInfo is { } skill)
            BattleScene.Inst.Pc.LearnSkill(skill.Index, isSkillup ? 2 : 1);
        base.ClosePanel();
        // Cleared for the next offer, which would otherwise grant two levels without a video.
        isSkillup = false;
        CloseCallback = null;
    }

    private void InitSkillItem()
    {
        curSkillItem = Card("01");
        nextSkillItem = Card("02");
        OnClick("Btn_Ad", OnClickAd);
        OnClick("GOCloseBtn", ClosePanel);
    }

    private SkillItem Card(string number) => new()
    {
        Icon = Child<Image>($"{number}/SPSkillIcon{number}"),
        Name = Child<Label>($"{number}/LBSkillName{number}"),
        Desc = Child<Label>($"{number}/LBSkillDes{number}"),
    };
}
