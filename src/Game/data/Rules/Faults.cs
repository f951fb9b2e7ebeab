namespace Brackwen.TBL.Rules;

/// <summary>What the rules have found, each fault once, in the order of finding.</summary>
public sealed class Faults
{
    private readonly List<string> lines = [];
    private readonly HashSet<string> seen = [];

    public IReadOnlyList<string> Lines => lines;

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
}
