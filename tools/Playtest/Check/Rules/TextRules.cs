/*
 * Checks the text tables in three passes. The first matches the rows of each sheet, UI texts
 * aside, with their text lines in both directions. The second compares each line with its English
 * text, language by language. The last holds the placeholders of English UI texts and skill
 * messages to the ones that can be filled; it reads English alone, because the second pass already
 * ties the other languages to it.
 */
using System.Text.RegularExpressions;
using Brackwen.ContentBuild;

namespace Brackwen.Playtest;

/// <summary>Every language has every text, with the same placeholders, in characters that the fonts have.</summary>
public sealed partial class TextRules(Content content) : IRules
{
    /// <summary>The language that the others are compared with.</summary>
    private const string Original = "EN";

    public void Check()
    {
        foreach (var sheet in content.Sources.Schema.LangSheets.Where(sheet => sheet.Name != TableSources.UIText))
            CheckKeys(content[sheet.Name], content.Texts[sheet.Name], [.. sheet.Columns.Skip(1).Select(column => column.Name)]);

        foreach (var line in content.Texts.Values.SelectMany(texts => texts.Rows))
        {
            foreach (string language in content.Sources.Languages)
                CheckText(line[language], line[Original]);
        }

        // As many numbers are allowed as the text has different placeholders, counted from 0, so a
        // gap is reported: "{0} of {2}" has two, which allows {0} and {1} and leaves {2} stray.
        foreach (var text in content.Texts[TableSources.UIText].Column(Original))
            RequirePlaceholders(text, [.. Enumerable.Range(0, PlaceholdersOf(text).Count).Select(index => $"{{{index}}}")]);
        foreach (var line in content.Texts["Skill"].Where("Column", "ShortDesc"))
            CheckSkillMessage(line);
    }

    private static void CheckKeys(Table sheet, Table texts, string[] columns)
    {
        texts.Rows.ForEach(line => line.Key.RequireKeyOf(sheet));
        foreach (var row in sheet.Rows)
        {
            var lines = texts.Where(texts.KeyColumn, row.Key);
            foreach (string column in columns)
            {
                // With a single text column, a line with the right key is enough and its "Column"
                // cell is not read.
                bool isThere = lines.Any(line => columns.Length == 1 || line["Column"].Text == column);
                row.Key.Require(isThere, $"content/text/{texts.Name}.csv has no {column} for it");
            }
        }
    }

    /// <summary>
    /// Being a set, it ignores the order and the repeats of placeholders, which a translation may
    /// change.
    /// </summary>
    private static SortedSet<string> PlaceholdersOf(Cell text) =>
        [.. Placeholder().Matches(text.Text).Select(match => match.Value)];

    /// <summary>
    /// This works one way only: a text may leave out a name in filled, but may not use another.
    /// </summary>
    private static void RequirePlaceholders(Cell text, string[] filled)
    {
        foreach (string stray in PlaceholdersOf(text).Except(filled))
            text.Require(false, $"nothing fills {stray}");
    }

    // A lone brace counts too: it would stop the formatting.
    [GeneratedRegex(@"\{[^{}]*\}|[{}]")]
    private static partial Regex Placeholder();

    private void CheckText(Cell text, Cell original)
    {
        // Stopping here keeps an empty text from being reported for its placeholders too.
        if (!text.Require(!string.IsNullOrWhiteSpace(text.Text), "the text is missing"))
            return;

        var wanted = PlaceholdersOf(original);
        text.Require(wanted.SetEquals(PlaceholdersOf(text)), $"the placeholders differ from those of \"{original}\"");
        foreach (char character in text.Text.Distinct().Where(character => !content.Game.Glyphs.Has(character)))
            text.Require(false, $"no font has \"{character}\" (U+{(int)character:X4}); see content/fonts/cut.py");
    }

    private void CheckSkillMessage(Row line)
    {
        if (content["Skill"].Find(line.Key) is not { } skill)
            return;

        // By default each item of IncValue fills one number from 1 on, so three items allow
        // {VALUE1} to {VALUE3}.
        RequirePlaceholders(line[Original], (SKILL_DESC_TYPE)skill["ValueDescType"].Int switch
        {
            SKILL_DESC_TYPE.ONLY_STRING => ["{SKILLLEVEL}"],
            SKILL_DESC_TYPE.CALCULATE => ["{VALUE1}"],
            _ => [.. Enumerable.Range(1, skill["IncValue"].Items.Count).Select(number => $"{{VALUE{number}}}")],
        });
    }
}
