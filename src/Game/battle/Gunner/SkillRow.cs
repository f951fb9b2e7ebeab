namespace Brackwen;

/// <summary>What the gunner reads of a Skill row when it learns the skill.</summary>
internal static class SkillRow
{
    /// <summary>Every skill type takes this many options, whether it uses them or not.</summary>
    public const int OptionCount = 3;

    /// <summary>Why the gunner cannot apply the row, naming it; null when it can.</summary>
    public static string? Fault(CSkill skill) =>
        !PC.HasSkillHandler(skill.SkillType) ? $"Skill row {skill.Index} has a SkillType, {skill.SkillType}, that nothing applies"
        : skill._InitValueLength < 1 ? $"Skill row {skill.Index} has no InitValue"
        : skill._IncValueLength < 1 ? $"Skill row {skill.Index} has no IncValue"
        : skill._OptValueLength < OptionCount
            ? $"Skill row {skill.Index} has {skill._OptValueLength} OptValue entries of the {OptionCount} it needs"
        : null;
}
