namespace Brackwen;

/// <summary>The kind of a hit, which also picks the style of its floating number.</summary>
public enum DAMAGE_TYPE
{
    NORMAL = 0,
    HEAL = 1,
    CRITICAL = 2,
    FLAME_DAMAGE = 3,
    COUNTER_ATTACK = 4,
}
