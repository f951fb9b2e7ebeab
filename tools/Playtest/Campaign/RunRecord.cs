namespace Brackwen.Playtest;

/// <summary>One run, from the start of the battle to its result screen.</summary>
public sealed class RunRecord
{
    public required int Chapter { get; init; }

    public required string Gun { get; init; }

    public required int AccountLevel { get; init; }

    /// <summary>The stage on which it ended, or has got to so far.</summary>
    public int Stage { get; internal set; }

    /// <summary>The gunner's level within the run.</summary>
    public int Level { get; internal set; }

    public bool IsCleared { get; internal set; }

    public bool WasRevived { get; internal set; }

    public double Seconds { get; internal set; }

    public List<BossFight> Bosses { get; } = [];

    public override string ToString() =>
        $"chapter {Chapter}: {(IsCleared ? "cleared" : "ended on")} stage {Stage}, {Seconds / 60:0.0} min, {Gun}, level {Level}, "
        + $"account level {AccountLevel}{(WasRevived ? ", revived" : "")}{string.Concat(Bosses.Select(boss => $"; {boss}"))}";
}
