namespace Brackwen;

/// <summary>An arc or a straight flight.</summary>
public enum PROJECTILE_TYPE
{
    HOWITZER_MOVING = 1,
    DIRECT_FIRING_MOVING = 2,
}
