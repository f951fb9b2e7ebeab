namespace Brackwen.ContentBuild;

/// <summary>A recipe's sections, and the timing that turns their steps into seconds. A step is half a beat.</summary>
internal sealed class Score
{
    private readonly Dictionary<string, Section> sections = [];

    /// <summary>Beats a minute.</summary>
    public double Tempo { get; set; } = 120;

    /// <summary>How late every second step comes, as a share of a step.</summary>
    public double Swing { get; set; }

    public Section AddSection(RecipeLine line)
    {
        var section = new Section();
        return sections.TryAdd(line.Argument, section) ? section : throw line.Fault($"a second section '{line.Argument}'");
    }

    /// <summary>Adds the notes of the sections that the line names, one section after another.</summary>
    /// <returns>Their length in seconds.</returns>
    public double Play(RecipeLine line, List<Note> notes)
    {
        int start = 0;
        foreach (string name in line.Words.Skip(1))
        {
            var section = sections.GetValueOrDefault(name) ?? throw line.Fault($"no section '{name}' above this line");
            notes.AddRange(section.Notes(step => TimeOf(start + step)));
            start += section.Length;
        }

        return TimeOf(start);
    }

    private double TimeOf(int step) => (step + step % 2 * Swing) * 30 / Tempo;
}
