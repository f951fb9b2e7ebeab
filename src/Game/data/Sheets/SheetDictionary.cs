namespace Brackwen.TBL;

/// <summary>A sheet's rows by key, enumerated in file order. Rows are views into the sheet's buffer.</summary>
public abstract class SheetDictionary<TKey, TRow> : OrderedDictionary<TKey, TRow>
    where TKey : notnull
    where TRow : struct
{
    /// <summary>Fails on a repeated or absent key.</summary>
    protected void AddRows(int count, Func<int, TRow?> rowAt, Func<TRow, TKey> keyOf)
    {
        for (int j = 0; j < count; j++)
        {
            var row = rowAt(j)!.Value;
            Add(keyOf(row), row);
        }
    }
}
