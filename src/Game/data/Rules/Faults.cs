namespace Brackwen.TBL.Rules;

/// <summary>
/// What the rules have found, each once, in the order of finding: faults, which a run cannot get past, and warnings of what
/// only looks or plays worse than it should.
/// </summary>
public sealed class Faults
{
    private readonly List<string> lines = [];
    private readonly List<string> warnings = [];
    private readonly HashSet<string> seen = [];

    public IReadOnlyList<string> Lines => lines;

    public IReadOnlyList<string> Warnings => warnings;

    public void Add(string line)
    {
        if (seen.Add(line))
            lines.Add(line);
    }

    /// <summary>Reports the problem unless the condition holds, and returns the condition.</summary>
    public bool Require(bool holds, string place, string problem)
    {
        if (!holds)
            Add($"{place}: {problem}");
        return holds;
    }

    /// <summary>Warns of the problem unless the condition holds.</summary>
    public void Advise(bool holds, string place, string problem)
    {
        if (!holds && seen.Add($"warning {place}: {problem}"))
            warnings.Add($"{place}: {problem}");
    }
}
