namespace Brackwen;

/// <summary>The value is also the position of the state's clip in an Ani row.</summary>
public enum CHAR_ACTION_STATE
{
    NONE = -1,
    WEAPON_IDLE = 0,
    WEAPON_WALK = 1,
    WEAPON_ATTACK = 2,
    DAMAGED = 3,
    DIE = 4,
    SKILL_DIE = 5,
    STUN = 6,
    PUSHED_OUT = 7,
    APPEAR = 8,
    REVIVE = 9,
    RELOAD = 10,
    WEAPON_ATTACK_READY = 11,
    WEAPON_ATTACK_LOOP = 12,
    LOBBY_IDLE = 13,
}
