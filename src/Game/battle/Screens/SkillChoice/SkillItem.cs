namespace Brackwen;

/// <summary>The widgets of one card of the two-level offer.</summary>
public sealed class SkillItem
{
    public required Image Icon { get; init; }

    public required Label Name { get; init; }

    public required Label Desc { get; init; }

    public void Show(int skillId, int level)
    {
        SkillDisplay.ShowIcon(Icon, skillId);
        Name.Text = SkillDisplay.NameAt(skillId, level);
        Desc.Text = SkillDisplay.Description(skillId);
    }
}
