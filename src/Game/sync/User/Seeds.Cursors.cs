using Brackwen.Data;
using Brackwen.Net.Api;

namespace Brackwen.DataHelper;

public sealed partial class Seeds
{
    /// <summary>The cursor whose draws place every new one. The server makes it.</summary>
    private const string PlacingCursor = "__next__";

    /// <summary>The next number of the named cursor, which is made on first use. It edits the user's account document.</summary>
    public int GetNext(IUserBase user, string key)
    {
        var cursors = user.Doc?.Seeds ?? throw new InvalidOperationException("The user has no seed cursors.");
        if (!cursors.ContainsKey(key))
        {
            if (!cursors.ContainsKey(PlacingCursor))
                throw new PacketException(RESULT.INTERNAL_ERROR);
            cursors.Add(key, NewCursor(GetNext(user, PlacingCursor), GetNext(user, PlacingCursor)));
        }

        var cursor = cursors[key];
        var row = this[cursor.Idx];
        int value = row[cursor.Pos++];
        if (cursor.Pos >= MaxValue)
            cursor.Pos = 0;
        return value;
    }

    private static int Wrap(int draw, int count) => (draw % count + count) % count;

    private Account.CSeeds.CItem NewCursor(int tableDraw, int positionDraw) => KeyList is { Count: > 0 } tables
        ? new() { Idx = tables[Wrap(tableDraw, tables.Count)], Pos = Wrap(positionDraw, MaxValue) }
        : throw new InvalidOperationException("No seed tables are loaded.");
}
