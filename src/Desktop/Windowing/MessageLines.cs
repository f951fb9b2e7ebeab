namespace Brackwen.Desktop;

/// <summary>Breaks a message into lines for a box that only breaks it where it is told to.</summary>
public static class MessageLines
{
    /// <summary>In characters. The box on some desktops is as wide as its longest line, and would run off the screen.</summary>
    public const int Width = 60;

    private static readonly char[] Separators = ['/', '\\'];

    public static string Wrap(string message) => string.Join('\n', Lines(message, Width));

    private static IEnumerable<string> Lines(string message, int width)
    {
        string line = "";
        foreach (string word in message.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length > width)
            {
                yield return line;
                line = "";
            }

            line = line.Length == 0 ? word : line + " " + word;

            // Only a single word is longer than a line, such as a path. It is cut after a separator that lies late enough.
            while (line.Length > width)
            {
                int cut = line.LastIndexOfAny(Separators, width - 1) + 1;
                if (cut < width / 2)
                    cut = width;
                yield return line[..cut];
                line = line[cut..];
            }
        }

        if (line.Length > 0)
            yield return line;
    }
}
