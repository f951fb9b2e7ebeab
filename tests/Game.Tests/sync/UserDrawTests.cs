/*
 * Checks the identifiers, seed draws and access time kept for a user. Field order starts the
 * headless game before the constructor hangs a fresh account on the shared User.Inst, so what a
 * test does through user can be read back from account.
 */
using Brackwen.Data;
using Brackwen.Net.Api;
using Brackwen.Playtest;

namespace Brackwen.Game.Tests.Sync;

public sealed class UserDrawTests : IDisposable
{
    private readonly HeadlessGame game = new HeadlessGame().Start();
    private readonly Account account = new() { IsEditMode = true, Seeds = [] };
    private readonly User user;

    public UserDrawTests() => (user = User.Inst).Doc = account;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Identifiers_count_up_within_a_second_and_start_again_in_the_next()
    {
        user.Now = new DateTime(2024, 3, 1, 21, 5, 0);
        Assert.Equal(["240301210500000001", "240301210500000002"], [user.UUID, user.UUID]);
        // The counter is padded to four digits but not cut to them: after 9999 comes 10000, and
        // the identifier grows from 18 to 19 characters.
        account.UUID!.Next = 9999;
        Assert.Equal("2403012105000010000", user.UUID);

        // The year 2109 gives 09, whose leading zero is lost, so 17 characters remain.
        user.Now = new DateTime(2109, 3, 1, 21, 5, 1);
        Assert.Equal("90301210501000001", user.UUID);
        account.Rollback();
        Assert.Null(account.UUID);
    }

    [Theory]
    [InlineData(7, 12345, 1002, 2345, 2346)]
    [InlineData(-1, -3, 1003, 9997, 9998)]
    [InlineData(4, -1, 1002, 9999, 0)]
    public void A_new_cursor_is_placed_by_two_draws(short first, short second, int table, int position, int next)
    {
        // Position i holds -i, so a drawn value tells where it came from. A second draw of -3
        // wraps within 10000 to position 9997.
        var countdown = Enumerable.Range(0, 10000).Select(index => (short)-index).ToArray();
        user.Seeds.Add(1001, [first, second]);
        user.Seeds.Add(1002, countdown);
        user.Seeds.Add(1003, countdown);
        user.Seeds.KeyGen();
        account.Seeds!.Add("__next__", new() { Idx = 1001 });

        Assert.Equal(-position, user.GetNext("drop"));
        Assert.Equal((table, next), (account.Seeds["drop"].Idx, account.Seeds["drop"].Pos));
        Assert.Equal(-next, user.GetNext("drop"));
        // Still 2, because the later draw moved only the cursor of "drop".
        Assert.Equal(2, account.Seeds["__next__"].Pos);
    }

    [Theory]
    [InlineData("drop")]
    [InlineData("__next__")]
    public void No_cursor_is_made_without_the_placing_one(string key)
    {
        Assert.Equal(RESULT.INTERNAL_ERROR, Assert.Throws<PacketException>(() => user.GetNext(key)).Code);
        Assert.Empty(account.Seeds!.Keys);
    }

    [Fact]
    public void The_last_access_keeps_whole_seconds_and_reads_in_the_display_zone()
    {
        // The fraction is cut, not rounded, and midnight UTC reads as nine o'clock.
        account.LastAccess = new() { Value = DateTime.UnixEpoch.AddSeconds(86400.9) };
        Assert.Equal((86400, new DateTime(1970, 1, 2, 9, 0, 0)), (account.LastAccess.Sec, account.LastAccess.Value));
    }
}
