namespace Brackwen;

/// <summary>A body part. Entry i of a character's LookID dresses part i + 1.</summary>
public enum CHAR_PART
{
    HEAD = 1,
    FACE = 2,
    BODY = 3,
    HAND = 4,
    LEG = 5,
    SHOES = 6,
    ITEM = 7,
    TOTAL = ITEM,
}
