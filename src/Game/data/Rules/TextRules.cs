using System.Text.RegularExpressions;

namespace Brackwen.TBL.Rules;

/// <summary>
/// Every row whose texts a screen looks up has texts, every screen text that the game asks for is there, and every text that
/// the game fills with values takes the values that its code passes. A screen that looks up a missing text, or fills a text
/// with a placeholder that no value fills, throws.
/// </summary>
public sealed partial class TextRules(TableSet content, TextSet texts) : IRules
{
    public void Check()
    {
        foreach (var (sheet, rows) in ShownRows(content))
            RequireTexts(rows, texts.Lines[sheet]);

        var screenTexts = texts.Lines[TextSet.ScreenTexts];
        foreach (var (key, place) in texts.WantedKeys)
            content.Faults.Require(screenTexts.Find(key) is not null, place, $"there is no text \"{key}\"");

        foreach (var (sheet, line) in texts.Lines.SelectMany(lines => lines.Value.Rows.Select(line => (lines.Key, line))))
        {
            foreach (var kind in KindsOf(sheet, line))
            {
                foreach (string language in texts.Languages)
                    RequireFilling(line[language], kind);
            }
        }
    }

    /// <summary>
    /// The rows whose texts the game looks up, by localisation sheet. It shows no monster's name, nor the gunner's or the
    /// silhouette's texts, nor the name of a gun that only an ally carries.
    /// </summary>
    public static IEnumerable<(string Sheet, IEnumerable<Row> Rows)> ShownRows(TableSet content) =>
    [
        ("Map", content["Map"].Rows),
        ("Global", content["Global"].Rows),
        ("Character", content.Allies),
        ("Equipment", content.PlayerGuns),
        ("Skill", content["Skill"].Rows),
        ("Passive", content["Passive"].Rows),
    ];

    /// <summary>Whether the game fills the text's numbered placeholders. Of the others it fills named ones at most.</summary>
    public static bool IsFormatted(string sheet, Row line) => KindsOf(sheet, line).Any();

    /// <summary>Each placeholder once; a lone brace counts too, since it stops the formatting.</summary>
    public static SortedSet<string> PlaceholdersOf(Cell text) =>
        [.. Placeholder().Matches(text.Text).Select(match => match.Value)];

    /// <summary>The kinds of filled text that a line is of. A sheet of one text a key names no column in its lines.</summary>
    private static IEnumerable<FilledText> KindsOf(string sheet, Row line)
    {
        string column = line[TextSet.TextColumn].Text, key = line.Key.Text;
        return FilledTexts.All.Where(kind =>
            kind.SheetName == sheet && (column.Length == 0 || column == kind.Column) && (kind.Key ?? key) == key);
    }

    [GeneratedRegex(@"\{[^{}]*\}|[{}]")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"^\{(\d{1,9})[,:}]")]
    private static partial Regex Numbered();

    /// <summary>A row without any text throws where it is shown; one that lacks one of its texts shows it empty.</summary>
    private static void RequireTexts(IEnumerable<Row> rows, Table lines)
    {
        foreach (var row in rows)
            row.Key.Require(lines.Find(row.Key) is not null, $"{lines.Name} has no text for it");
    }

    /// <summary>Fills the text as the game does, with values of each kind that its code passes.</summary>
    private static void RequireFilling(Cell text, FilledText kind)
    {
        foreach (object[] values in kind.Samples)
        {
            try
            {
                _ = Brackwen.Sheet.Format(text.Text, values);
            }
            catch (FormatException e)
            {
                string culprit = CulpritOf(text, values.Length, e);
                text.Require(false, $"the game fills it with {values.Length} values, and {culprit} stops that");
                return;
            }
        }
    }

    /// <summary>The first placeholder that the values do not fill, or else what the formatting said.</summary>
    private static string CulpritOf(Cell text, int values, FormatException failure) =>
        Placeholder().Matches(text.Text).Select(match => match.Value)
            .FirstOrDefault(placeholder => Numbered().Match(placeholder) is not { Success: true } number
                || int.Parse(number.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture) >= values)
        ?? $"\"{failure.Message}\"";
}
