namespace Brackwen;

/// <summary>
/// A kind of table text that the game fills with values. Filling throws at a placeholder that no value fills and at a brace
/// that opens or closes none, so the check of a table version fills every text of each kind as the code does.
/// </summary>
/// <param name="sheetName">Its localisation sheet.</param>
/// <param name="column">Its column in that sheet.</param>
/// <param name="key">The key of its row; null for the texts of every row, which the game finds by a key from the tables.</param>
public abstract class FilledText(string sheetName, string column, string? key)
{
    public string SheetName => sheetName;

    public string Column => column;

    public string? Key => key;

    /// <summary>Values of each kind that the code fills it with, a set for each way that it is called.</summary>
    public abstract IEnumerable<object[]> Samples { get; }
}
