namespace Brackwen;

/// <summary>The stat that a bought passive raises.</summary>
public enum PASSIVE_TYPE
{
    ATK = 1,
    DEF = 2,
    HP = 3,
    CRI = 4,
    CRI_DMG = 5,
    AVOID = 6,
    TOTAL = 7,
}
