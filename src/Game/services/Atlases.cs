namespace Brackwen;

/// <summary>The sprite atlases whose sprites the tables name.</summary>
public static class Atlases
{
    public const string CharacterIcon = "Atlas/CharacterIcon";
    public const string SkillIcon = "Atlas/SkillIcon";
    public const string WeaponIcon = "Atlas/WeaponIcon";
    public const string StageIcon = "Atlas/StageIcon";
}
