namespace Brackwen;

/// <summary>The attribution milestones. The values are saved.</summary>
public enum SINGULAR_TYPE
{
    S_FIRST_MAIN_LOBBY = 0,
    S_CHATER_OPEN = 1,
    S_SHOW_AD = 2,
    S_SKILL_LEVEL_UP = 3,
    S_GUN_GAIN = 4,
}
