namespace Brackwen.Playtest;

/// <summary>How often a soak has come by each thing worth reaching. A soak that reaches nothing proves nothing.</summary>
public sealed class SoakTally
{
    private readonly SortedDictionary<string, int> counts = new(StringComparer.Ordinal);

    /// <summary>Seconds played, by the game's clock.</summary>
    public double Seconds { get; set; }

    public int this[string what] => counts.GetValueOrDefault(what);

    public void Count(string what) => counts[what] = this[what] + 1;

    public override string ToString() =>
        $"{Seconds / 3600:0.00} hours played" + string.Concat(counts.Select(count => $"\n{count.Value,8} {count.Key}"));
}
