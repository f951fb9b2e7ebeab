namespace Brackwen.TBL.Rules;

/// <summary>The texts of a table version under check, in the form of content/text: a line for each text, a column for each language.</summary>
/// <param name="Lines">By sheet name. Each line has the columns "Key" and, where a sheet has several texts a key, "Column".</param>
/// <param name="Languages">The columns to check.</param>
/// <param name="WantedKeys">The screen texts that the game asks for, each with where it asks.</param>
public sealed record TextSet(
    IReadOnlyDictionary<string, Table> Lines,
    IReadOnlyList<string> Languages,
    IEnumerable<(string Key, string Place)> WantedKeys)
{
    public const string KeyColumn = "Key";
    public const string TextColumn = "Column";
    public const string ScreenTexts = nameof(Lang.UI_Text);
}
