namespace Brackwen;

/// <summary>A kind of text that the game fills with one value.</summary>
/// <param name="samples">One of each kind of value that the code passes.</param>
public sealed class OneValueText<T>(string sheetName, string column, string? key, params T[] samples)
    : FilledText(sheetName, column, key)
    where T : notnull
{
    public override IEnumerable<object[]> Samples => samples.Select(sample => new object[] { sample });

    /// <param name="text">A text of this kind.</param>
    public string Fill(string? text, T value) => Sheet.Format(text, value);
}
