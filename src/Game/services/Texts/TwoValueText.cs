namespace Brackwen;

/// <summary>A kind of text that the game fills with two values.</summary>
/// <param name="samples">Values of each kind that the code passes.</param>
public sealed class TwoValueText<T1, T2>(string sheetName, string column, string? key, params (T1, T2)[] samples)
    : FilledText(sheetName, column, key)
    where T1 : notnull
    where T2 : notnull
{
    public override IEnumerable<object[]> Samples => samples.Select(sample => new object[] { sample.Item1, sample.Item2 });

    /// <param name="text">A text of this kind.</param>
    public string Fill(string? text, T1 first, T2 second) => Sheet.Format(text, first, second);
}
