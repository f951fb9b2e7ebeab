namespace Brackwen;

/// <summary>How the placeholders of a skill's short description are filled.</summary>
public enum SKILL_DESC_TYPE
{
    ONLY_STRING = 0,
    CALCULATE = 1,
    VALUE = 2,
    VALUE_PER = 3,
}
