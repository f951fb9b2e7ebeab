namespace Brackwen;

/// <summary>How the screens show a skill.</summary>
public static class SkillDisplay
{
    /// <summary>0 for a skill that this run has not learned.</summary>
    public static int LearnedLevel(int skillId) => UserData.Inst.LearnSkills.GetValueOrDefault(skillId);

    public static string NameAt(int skillId, int level) => $"{Sheet.Langs.Skill[skillId].Name} {Sheet.LevelText(level)}";

    public static string Description(int skillId) => Sheet.Langs.Skill[skillId].Desc ?? "";

    public static void ShowIcon(Image image, int skillId) =>
        UtilFunction.SetSpriteData(image, Atlases.SkillIcon, Sheet.TBL.Skill[skillId].Icon);
}
