using System.Globalization;

namespace Brackwen.ContentBuild;

/// <summary>The words of one line of a recipe, and where they stand.</summary>
public sealed record RecipeLine(string File, int LineNumber, string[] Words)
{
    public static IReadOnlyList<RecipeLine> Read(string file) => Split(file, System.IO.File.ReadAllText(file));

    public static IReadOnlyList<RecipeLine> Split(string file, string text) =>
    [
        .. text.Split('\n').Select((line, i) => new RecipeLine(file, i + 1, WordsOf(line))).Where(line => line.Words.Length > 0),
    ];

    /// <summary>The one word after the line's first.</summary>
    public string Argument => Words.Length == 2 ? Words[1] : throw Fault($"'{Words[0]}' takes one value");

    public double Number(string text, double min, double max) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double value) && value >= min && value <= max
            ? value
            : throw Fault($"'{text}' is not a number from {min} to {max}");

    public ContentException Fault(string message) => new($"{File}:{LineNumber}: {message}");

    // A comment begins at the start of a word, so that C#4 is a note.
    private static string[] WordsOf(string line) =>
        [.. line.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries).TakeWhile(word => word[0] != '#')];
}
