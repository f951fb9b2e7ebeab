namespace Brackwen;

/// <summary>What a shot hits: its target alone, an area around the target, or an area around the shooter.</summary>
public enum TARGET_RANGE_TYPE
{
    NONE = 0,
    TARGET = 1,
    PC = 2,
}
