namespace Brackwen.Playtest;

/// <summary>What kind of player it is. A chance runs from 0 to 1 and is drawn anew for each offer of a video.</summary>
public sealed record Habits
{
    public ArrowUse Arrows { get; init; } = ArrowUse.Always;

    public float RevivalChance { get; init; } = 0.7f;

    public float BonusGoldChance { get; init; } = 0.5f;

    public float TwoLevelsChance { get; init; } = 0.4f;

    /// <summary>Applies only to reels that offer nothing good.</summary>
    public float RespinChance { get; init; } = 0.25f;

    public float DroneChance { get; init; } = 0.4f;
}
