namespace Brackwen;

/// <summary>Red, green, blue or violet.</summary>
public enum SKILL_COLOR_TYPE
{
    R = 1,
    G = 2,
    B = 3,
    V = 4,
}
