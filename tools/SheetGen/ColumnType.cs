/*
 * Parsed by name from the schema, ignoring case, so the members must match its type words.
 */
namespace Brackwen.SheetGen;

public enum ColumnType
{
    Int,
    Float,
    String,
}
