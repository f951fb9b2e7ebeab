using System.Text.RegularExpressions;

namespace Brackwen.Playtest;

/// <summary>A source that is no table: code, or a rig.</summary>
/// <param name="Name">Its path from the root of the repository.</param>
public sealed record SourceFile(string Name, string[] Lines)
{
    public static SourceFile Read(string root, string name) => new(name, File.ReadAllLines(Path.Combine(root, name)));

    /// <summary>What the first group of the pattern matches, with the place of each match.</summary>
    public IEnumerable<(string Text, string Place)> Matches(Regex pattern) =>
        Lines.SelectMany((line, index) => pattern.Matches(line).Select(match => (match.Groups[1].Value, PlaceOf(index))));

    /// <summary>The place of the first line that matches, or the file alone.</summary>
    public string PlaceOf(string pattern) =>
        Array.FindIndex(Lines, line => Regex.IsMatch(line, pattern)) is >= 0 and var index ? PlaceOf(index) : Name;

    private string PlaceOf(int index) => $"{Name}, row {index + 1}";
}
