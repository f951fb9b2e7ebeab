using System.Text.RegularExpressions;

namespace Brackwen.TBL.Rules;

/// <summary>
/// Every row that a screen names has texts, every screen text that the game asks for is there, and every text has the
/// placeholders of its reference. A screen that looks up a missing text, or fills a text with a stray placeholder, throws.
/// </summary>
public sealed partial class TextRules(TableSet content, TextSet texts) : IRules
{
    public void Check()
    {
        foreach (var (sheet, lines) in texts.Lines.Where(sheet => sheet.Key != TextSet.ScreenTexts))
            RequireTexts(content[sheet], lines);

        var screenTexts = texts.Lines[TextSet.ScreenTexts];
        foreach (var (key, place) in texts.WantedKeys)
            content.Faults.Require(screenTexts.Find(key) is not null, place, $"there is no text \"{key}\"");

        foreach (var (sheet, line) in texts.Lines.SelectMany(lines => lines.Value.Rows.Select(line => (lines.Key, line))))
        {
            if (!IsFormatted(sheet, line))
                continue;

            foreach (string language in texts.Languages)
                RequireNoStrays(line[language], line[texts.Reference]);
        }
    }

    /// <summary>
    /// Whether the game fills the text's numbered placeholders, which throws at one that it has no value for. It replaces
    /// the named placeholders of the others, and any other brace just shows.
    /// </summary>
    public static bool IsFormatted(string sheet, Row line) =>
        sheet == TextSet.ScreenTexts || sheet == nameof(Lang.Passive) && line[TextSet.TextColumn].Text == "Desc";

    /// <summary>Each placeholder once; a lone brace counts too, since it stops the formatting.</summary>
    public static SortedSet<string> PlaceholdersOf(Cell text) =>
        [.. Placeholder().Matches(text.Text).Select(match => match.Value)];

    [GeneratedRegex(@"\{[^{}]*\}|[{}]")]
    private static partial Regex Placeholder();

    /// <summary>A row without any text throws where it is shown; one that lacks one of its texts shows it empty.</summary>
    private static void RequireTexts(Table sheet, Table lines)
    {
        foreach (var row in sheet.Rows)
            row.Key.Require(lines.Find(row.Key) is not null, $"{lines.Name} has no text for it");
    }

    /// <summary>A missing text, or one without a reference, is the content check's to report.</summary>
    private static void RequireNoStrays(Cell text, Cell reference)
    {
        if (string.IsNullOrWhiteSpace(text.Text) || string.IsNullOrWhiteSpace(reference.Text))
            return;

        foreach (string stray in PlaceholdersOf(text).Except(PlaceholdersOf(reference)))
            text.Require(false, $"the placeholders differ from those of \"{reference}\", and {stray} stops the formatting");
    }
}
