namespace Brackwen.Playtest;

public enum ArrowUse
{
    Always,

    /// <summary>Walks up to a waiting ally, and stands still in every fight.</summary>
    OnlyToRescue,

    Never,
}
