/*
 * Ties a CSV row to its table, so that cells know both.
 */
using Brackwen.ContentBuild;

namespace Brackwen.Playtest;

public sealed record Row(Table Table, CsvRow Source)
{
    public Cell Key => this[Table.KeyColumn];

    public Cell this[string column] => new(this, column, Source[column]);
}
