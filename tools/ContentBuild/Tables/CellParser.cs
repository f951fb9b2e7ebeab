using System.Globalization;
using Brackwen.SheetGen;

namespace Brackwen.ContentBuild;

/// <summary>Gives the text of cells the types of their columns, and notes each cell that will not have it.</summary>
public sealed class CellParser(CsvTable table, ICollection<string> faults)
{
    /// <summary>An int, a float, a string or, for a list column, an array of them. Nothing for an empty or a bad cell.</summary>
    /// <param name="heading">The column of the file, where it is not named as in the schema.</param>
    public object? Parse(CsvRow row, Column column, string? heading = null)
    {
        heading ??= column.Name;
        string cell = row[heading];
        if (cell.Length == 0)
            return null;

        try
        {
            return column.IsList ? Array.ConvertAll(cell.Split('|'), item => Parse(item, column.Type)) : Parse(cell, column.Type);
        }
        catch (FormatException e)
        {
            faults.Add(table.Fault(row, heading, e.Message));
            return null;
        }
    }

    public object? ParseKey(CsvRow row, Column column, string? heading = null)
    {
        heading ??= column.Name;
        if (row[heading].Length == 0)
            faults.Add(table.Fault(row, heading, "the row has no key"));
        return Parse(row, column, heading);
    }

    private static object Parse(string text, ColumnType type) => type switch
    {
        ColumnType.Int => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int whole)
            ? whole
            : throw new FormatException($"\"{text}\" is not a whole number"),
        ColumnType.Float => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float real)
            && float.IsFinite(real)
            ? real
            : throw new FormatException($"\"{text}\" is not a number"),
        _ => text.Replace(@"\n", "\n"),
    };
}
