using Brackwen.ContentBuild;

namespace Brackwen.Playtest;

/// <summary>
/// What a text source must be beyond what a game checks: no text for a row that is not there, every text of a row,
/// placeholders that the game would only show wrong, characters that the fonts have, and originals whose placeholders the
/// code fills. Each of these only spoils how a text looks. A row that nothing shows is warned of when it has no text.
/// </summary>
public sealed class TextSourceRules(Content content) : IRules
{
    public void Check()
    {
        var shown = TextRules.ShownRows(content).ToDictionary(sheet => sheet.Sheet, sheet => sheet.Rows.ToHashSet());
        foreach (var sheet in content.Sources.Schema.LangSheets.Where(sheet => sheet.Name != TableSources.UIText))
        {
            string[] columns = [.. sheet.Columns.Skip(1).Select(column => column.Name)];
            CheckKeys(content[sheet.Name], content.Texts[sheet.Name], columns, shown.GetValueOrDefault(sheet.Name) ?? []);
        }

        foreach (var (sheet, texts) in content.Texts)
        {
            foreach (var line in texts.Rows)
            {
                foreach (string language in content.Sources.Languages)
                    CheckText(line[language], line[Content.Original], strays: !TextRules.IsFormatted(sheet, line));
            }
        }

        foreach (var text in content.Texts[TableSources.UIText].Column(Content.Original))
            RequirePlaceholders(text, [.. Enumerable.Range(0, TextRules.PlaceholdersOf(text).Count).Select(index => $"{{{index}}}")]);
        foreach (var line in content.Texts["Skill"].Where("Column", "ShortDesc"))
            CheckSkillMessage(line);
    }

    /// <summary>A shown row without any text is the shared rules' to report.</summary>
    private static void CheckKeys(Table sheet, Table texts, string[] columns, HashSet<Row> shown)
    {
        texts.Rows.ForEach(line => line.Key.RequireKeyOf(sheet));
        foreach (var row in sheet.Rows)
        {
            var lines = texts.Where(texts.KeyColumn, row.Key);
            row.Key.Advise(lines.Count > 0 || shown.Contains(row), $"{texts.Name} has no text for it");
            foreach (string column in columns.Where(_ => lines.Count > 0))
            {
                bool isThere = lines.Any(line => columns.Length == 1 || line["Column"].Text == column);
                row.Key.Require(isThere, $"{texts.Name} has no {column} for it");
            }
        }
    }

    private static void RequirePlaceholders(Cell text, string[] filled)
    {
        foreach (string stray in TextRules.PlaceholdersOf(text).Except(filled))
            text.Require(false, $"nothing fills {stray}");
    }

    /// <param name="strays">Whether placeholders that the original lacks are this rule's to report.</param>
    private void CheckText(Cell text, Cell original, bool strays)
    {
        if (!text.Require(!string.IsNullOrWhiteSpace(text.Text), "the text is missing"))
            return;

        SortedSet<string> wanted = TextRules.PlaceholdersOf(original), found = TextRules.PlaceholdersOf(text);
        bool isLacking = !wanted.IsSubsetOf(found), hasStrays = strays && !found.IsSubsetOf(wanted);
        text.Require(!isLacking && !hasStrays, $"the placeholders differ from those of \"{original}\"");

        foreach (char character in text.Text.Distinct().Where(character => !content.Game.Glyphs.Has(character)))
            text.Require(false, $"no font has \"{character}\" (U+{(int)character:X4}); see content/fonts/cut.py");
    }

    private void CheckSkillMessage(Row line)
    {
        if (content["Skill"].Find(line.Key) is not { } skill)
            return;

        RequirePlaceholders(line[Content.Original], (SKILL_DESC_TYPE)skill["ValueDescType"].Int switch
        {
            SKILL_DESC_TYPE.ONLY_STRING => ["{SKILLLEVEL}"],
            SKILL_DESC_TYPE.CALCULATE => ["{VALUE1}"],
            _ => [.. Enumerable.Range(1, skill["IncValue"].Items.Count).Select(number => $"{{VALUE{number}}}")],
        });
    }
}
