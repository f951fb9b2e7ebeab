using System.Globalization;

namespace Brackwen.ContentBuild;

/// <summary>One statement of a .rig file.</summary>
/// <param name="IsShared">It came from an included file, so it may name bones and slots that the figure lacks.</param>
public sealed record RigLine(string File, int Number, string[] Words, bool IsShared)
{
    public string this[int index] => index < Words.Length ? Words[index] : throw Fault("the line ends too early");

    /// <summary>The statements of a file, with those of the files it includes in their place.</summary>
    public static IEnumerable<RigLine> Read(string file) => Read(Path.GetFullPath(file), []);

    public ContentException Fault(string what) => new($"{File}:{Number}: {what}");

    public float NumberAt(int index) => ToNumber(this[index]);

    public float ToNumber(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : throw Fault($"\"{text}\" is not a number");

    /// <summary>The word after <paramref name="name"/>, when the line has that option.</summary>
    public string? Option(string name) => Array.IndexOf(Words, name, 2) is var index and >= 0 ? this[index + 1] : null;

    public float Option(string name, float fallback) => Option(name) is { } text ? ToNumber(text) : fallback;

    private static IEnumerable<RigLine> Read(string file, string[] includers)
    {
        foreach (var (index, text) in System.IO.File.ReadLines(file).Index())
        {
            string[] words = text.Split('#')[0].Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
            var line = new RigLine(file, index + 1, words, includers.Length > 0);
            if (words is ["include", var name])
            {
                string included = Path.GetFullPath(name + ".rig", Path.GetDirectoryName(file)!);
                if (!System.IO.File.Exists(included) || includers.Contains(included))
                    throw line.Fault($"\"{name}\" is missing or includes itself");
                foreach (var inner in Read(included, [.. includers, file]))
                    yield return inner;
            }
            else if (words.Length > 0)
            {
                yield return line;
            }
        }
    }
}
