/*
 * Lists the value types that a SheetColumn can give its column or, in a list, each element.
 */
namespace Brackwen.TBL;

public enum ColumnType
{
    Int,
    Float,
    String,
}
