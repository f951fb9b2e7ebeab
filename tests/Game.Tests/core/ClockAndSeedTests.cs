/*
 * Checks the clock that follows the server's time, the conversion of dates to Unix seconds, and
 * the number sequences that are read from seed files. The tests run inside a started headless
 * game, whose files and host settings they change before the code under test reads them.
 */
namespace Brackwen.Game.Tests;

public sealed class ClockAndSeedTests : IDisposable
{
    private readonly HeadlessGame game = new HeadlessGame().Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_server_clock_counts_whole_seconds_of_real_time_from_the_last_valid_set()
    {
        game.Run(2.5f);
        // A scale of 0 halts game time, so the second that passes below must come from real time.
        Time.Scale = 0;
        TimeLib.ServerTime = 1_700_000_000;
        game.Run(0.95f);
        // Zero is ignored and does not restart the count: 0.95 + 0.1 seconds pass the first whole
        // second.
        TimeLib.ServerTime = 0;
        Assert.Equal(1_700_000_000, TimeLib.Seconds);

        game.Run(0.1f);
        Assert.Equal(1_700_000_001, TimeLib.Seconds);
        // 1,700,000,001 is 22:13:21 UTC on 14 November, so Now is nine hours ahead of UTC here.
        Assert.Equal(new DateTime(2023, 11, 15, 7, 13, 21), TimeLib.Now);
    }

    [Fact]
    public void A_date_without_a_zone_is_in_the_zone_of_the_device()
    {
        game.Stop();
        // The host is customized between stop and start, so that the new run begins with this
        // clock.
        game.Customize = host => host with { Clock = new TwoHoursEast() };
        game.Start();

        Assert.Equal(86_400, TimeLib.ConvertTo(new DateTime(1970, 1, 2, 0, 0, 0, 900, DateTimeKind.Utc)));
        // Midnight two hours east of Greenwich comes 7,200 seconds before midnight UTC.
        Assert.Equal(86_400 - 7_200, TimeLib.ConvertTo(new DateTime(1970, 1, 2)));
    }

    [Fact]
    public void The_factory_loads_the_sequences_that_exist_and_stands_one_in_for_an_unknown_index()
    {
        game.Files.SetText("Seeds/random.1002", "[4,7]");
        game.Files.SetText("Seeds/random.1005", "[9]");
        var factory = SeedFactory.Inst;
        factory.LoadFromAsset();
        Assert.Equal([1002, 1005], factory.Keys);

        var cursor = factory.Get(1002, 1);
        // The cursor starts at position 1, the 7, and wraps round to the 4.
        Assert.Equal([7, 4, 7], [cursor.Next, cursor.Next, cursor.Next]);
        Assert.Equal([1002, 1005], Enumerable.Range(0, 30).Select(_ => factory.Get(1, 0).Idx).Distinct().Order());
    }

    [Fact]
    public void A_cursor_maps_its_values_into_a_range()
    {
        var cursor = new SeedFactory.Random(1001, "[13,100,256]", 0);
        // Equal bounds use up no value. Then 13 gives 5 + 13 mod 6 = 6 with the bounds put in
        // order, 100 gives 0.5 + 0.100, and 256 gives 0.7 + 0.256, rounded to 0.96.
        Assert.Equal(3, cursor.Get(3, 3));
        Assert.Equal(6, cursor.Get(10, 5));
        Assert.Equal(0.6f, cursor.Get(0.5f, 0.75f));
        Assert.Equal(0.96f, cursor.Get(1.7f, 0.7f));
    }

    private sealed class TwoHoursEast : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.CreateCustomTimeZone("+02", TimeSpan.FromHours(2), "", "");
    }
}
