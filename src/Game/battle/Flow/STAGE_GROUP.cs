namespace Brackwen;

/// <summary>The kind of a stage.</summary>
public enum STAGE_GROUP
{
    NORMAL = 1,
    SHELTER = 2,
    BOSS = 3,
}
