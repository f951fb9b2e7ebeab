/*
 * Shows one learned skill, and describes it while the icon or its info button is pressed. InitItem
 * has to bind the children before SetItem writes to them. SetItem looks the level up at each call,
 * so a reused icon shows the level as it stands when the pause screen opens.
 */
namespace Brackwen;

/// <summary>A learned skill and its level.</summary>
public sealed class IngameSkillIcon : DescribedIcon
{
    public const string Template = "UI/Ingame/IngameSkillIcon";

    private CSkill skillInfo;
    private Image imgSkillIcon = null!;
    private Label textSkillLevel = null!;

    protected override string Description => SkillDisplay.Description(skillInfo.Index);

    public void SetItem(int skillId)
    {
        skillInfo = Sheet.TBL.Skill[skillId];
        SkillDisplay.ShowIcon(imgSkillIcon, skillId);
        textSkillLevel.Text = Sheet.LevelText(SkillDisplay.LearnedLevel(skillId));
    }

    protected override void InitItem()
    {
        imgSkillIcon = Child<Image>("SPSkillIcon");
        textSkillLevel = Child<Label>("LBLevelCount");
        DescribeOnPress("Btn");
        DescribeOnPress("GOInfoBtn");
    }
}
