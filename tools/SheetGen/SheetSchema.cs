/*
 * Describes one sheet, whose first column is its key, so Key needs at least one column.
 */
namespace Brackwen.SheetGen;

public sealed record SheetSchema(string Name, IReadOnlyList<Column> Columns)
{
    public Column Key => Columns[0];
}
