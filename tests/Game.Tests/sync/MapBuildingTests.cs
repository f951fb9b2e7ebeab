using Brackwen.Libs.Data;
using Brackwen.Libs.Net;
using static Brackwen.Game.Tests.Sync.Documents;

namespace Brackwen.Game.Tests.Sync;

/// <summary>A map received whole must cost work in proportion to its size: servers send accounts with many thousand cursors.</summary>
public class MapBuildingTests
{
    private const int Rows = 1000;

    private static readonly Dictionary<string, Func<Ledger, Ledger>> Routes = new()
    {
        ["packed"] = sent => NetUtils.Decode<Ledger>(NetUtils.Encode(sent, isWrap: true), isWrap: true),
        ["JSON"] = sent => JsonLib.Decode<Ledger>(sent.ToJSON())!,
        ["replayed creation"] = sent => Replay(new Ledger(), sent),
        ["replayed creation over a committed map"] = sent => Replay(Filled(), sent),
    };

    public static TheoryData<string> RouteNames => [.. Routes.Keys];

    [Theory]
    [MemberData(nameof(RouteNames))]
    public void A_received_map_compares_its_records_no_more_than_once_each(string route)
    {
        var sent = Filled();
        Ledger.CRows.CItem.Comparisons = 0;
        var received = Routes[route](sent);
        Assert.InRange(Ledger.CRows.CItem.Comparisons, 0, Rows);
        Assert.Equal(sent.ToJSON(), received.ToJSON());
    }

    private static Ledger Filled()
    {
        var ledger = new Ledger { Rows = new() };
        for (int i = 0; i < Rows; i++)
            ledger.Rows!.Add($"r{i}", new() { Amount = i });

        // Read once in a transaction, the map is attached with all its rows, as a document in use is.
        ledger.IsEditMode = true;
        _ = ledger.Rows;
        ledger.Commit();
        return ledger;
    }

    private static Ledger Replay(Ledger ledger, Ledger sent)
    {
        ledger.SyncFrom([Entry(DirtyFlag.CREATE, "Rows", sent.Rows!.ToJSON())]);
        return ledger;
    }
}
