using System.Globalization;

namespace Brackwen.TBL.Rules;

/// <summary>A cell, or one item of a list cell. Its faults are reported at its row and column.</summary>
public sealed record Cell(Row Row, string Column, string Text)
{
    /// <summary>0 for an empty cell, as in the game.</summary>
    public float Number => float.TryParse(Text, CultureInfo.InvariantCulture, out float number) ? number : 0;

    public int Int => (int)Number;

    /// <summary>Whether it names something: an empty cell and a 0 stand for none.</summary>
    public bool IsSet => Text is not ("" or "0");

    public List<Cell> Items => Text.Length == 0 ? [] : [.. Text.Split('|').Select(item => this with { Text = item })];

    public IEnumerable<Cell> SetItems => Items.Where(item => item.IsSet);

    public bool Is<T>(T value) where T : struct, Enum => Int == Convert.ToInt32(value, CultureInfo.InvariantCulture);

    /// <summary>Reports the problem unless the condition holds, and returns the condition.</summary>
    public bool Require(bool holds, string problem) => Row.Table.Require(holds, Row, Column, problem);

    /// <summary>Warns of the problem unless the condition holds.</summary>
    public void Advise(bool holds, string problem) => Row.Table.Advise(holds, Row, Column, problem);

    public void RequireAboveZero() => Require(Number > 0, "it must be above 0");

    public void RequireOneOf<T>() where T : struct, Enum => Require(IsOneOf<T>(), $"\"{Text}\" is no {typeof(T).Name}");

    /// <summary>Warns unless the cell is a value of the enumeration.</summary>
    /// <param name="consequence">What the game does with any other value.</param>
    public void AdviseOneOf<T>(string consequence) where T : struct, Enum =>
        Advise(IsOneOf<T>(), $"\"{Text}\" is no {typeof(T).Name}, so {consequence}");

    private bool IsOneOf<T>() where T : struct, Enum => Enum.GetValues<T>().Any(Is);

    public void RequireKeyOf(Table table) => Require(table.Find(Text) is not null, $"{table.Name} has no row \"{Text}\"");

    public void RequireAsLongAs(Cell other) =>
        Require(Items.Count == other.Items.Count, $"it has {Items.Count} entries and {other.Column} has {other.Items.Count}");

    public override string ToString() => Text;
}
