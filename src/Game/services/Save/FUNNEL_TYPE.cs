namespace Brackwen;

/// <summary>The steps of the analytics funnel. The names are sent and the values are saved.</summary>
public enum FUNNEL_TYPE
{
    PLAY_BRACKWEN = 0,
    LOAD_TABLE = 1,
    TITLE = 2,
    TAB_TO_START = 3,
    FIRST_LOBBY_ENTER = 4,
    FIRST_UPGRADE = 5,
    FIRST_TAB_TO_START = 6,
    FIRST_STAGE_CLEAR = 7,
    STAGE_CLEAR = 8,
    REWARD_WEAPON = 9,
    AD = 10,
    SKILL_SELECT = 11,
    NPC_SELECT = 12,
}
