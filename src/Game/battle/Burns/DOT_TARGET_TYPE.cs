namespace Brackwen;

/// <summary>Whether one character burns, or every monster near a point.</summary>
public enum DOT_TARGET_TYPE
{
    FIXED = 1,
    SEARCH = 2,
}
