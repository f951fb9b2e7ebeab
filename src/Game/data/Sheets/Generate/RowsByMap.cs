namespace Brackwen.TBL.Generate;

/// <summary>Rows grouped by map id. Maps come in the order of their first row, and each map's rows in file order.</summary>
public abstract class RowsByMap<TRow> : OrderedDictionary<int, List<TRow>>
{
    protected RowsByMap(IEnumerable<TRow> rows, Func<TRow, int> mapOf)
    {
        foreach (var map in rows.GroupBy(mapOf))
            Add(map.Key, [.. map]);
    }
}
