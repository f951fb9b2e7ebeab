namespace Brackwen;

/// <summary>The kind of a damage over time.</summary>
public enum DOT_TYPE
{
    NONE = 0,
    FLAME_DAMAGE = 1,
    FIRE_BOMB_DAMAGE = 2,
}
