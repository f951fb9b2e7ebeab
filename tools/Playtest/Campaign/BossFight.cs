namespace Brackwen.Playtest;

/// <summary>One boss stage, from the boss's coming to its fall or the end of the run.</summary>
public sealed class BossFight
{
    public double Seconds { get; internal set; }

    /// <summary>The blows and volleys that the boss got to finish, whether they hit or not.</summary>
    public int Attacks { get; internal set; }

    public bool IsWon { get; internal set; }

    public override string ToString() => $"boss {(IsWon ? "down" : "alive")} after {Seconds:0} s and {Attacks} attacks";
}
