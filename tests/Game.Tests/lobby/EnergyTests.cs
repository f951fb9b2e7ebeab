/*
 * Checks how energy returns over time, both while the game is closed and while it runs. The tests
 * set Player.energyCnt and the clock or the period, let time pass, and compare the count. ECST
 * holds the moment from which the current period runs.
 */
namespace Brackwen.Game.Tests;

public sealed class EnergyTests : LobbyFixture
{
    public EnergyTests() => Game.Step = 0.1f;

    /// <summary>
    /// The period is 600 seconds and the maximum 5. After 1500 seconds 3 becomes 5 with 300 seconds
    /// left over; 7 is cut to 5; and a clock that went back gives nothing and restarts the period
    /// at the present time.
    /// </summary>
    [Theory]
    [InlineData(3, 1500, 5, 300)]
    [InlineData(1, 1300, 3, 100)]
    [InlineData(2, 599, 2, 599)]
    [InlineData(7, 0, 5, 0)]
    [InlineData(3, -5000, 3, 0)]
    public void The_time_away_is_caught_up_at_start(int energy, int secondsAway, int expected, int secondsIntoPeriod)
    {
        StartAtTitle();
        (Player.energyCnt, Player.ECST) = (energy, Game.Clock.Now);
        Player.SaveData();
        Game.Clock.Now += TimeSpan.FromSeconds(secondsAway);

        StartAtTitle();

        Assert.Equal(expected, Player.energyCnt);
        Assert.Equal(Game.Clock.Now.AddSeconds(-secondsIntoPeriod), Player.ECST);
    }

    [Fact]
    public void One_energy_returns_in_each_period_however_often_the_title_is_entered()
    {
        Tables.Const(Consts.EnergyRegenTime, 20);
        EnterLobby(() => Player.energyCnt = 1);
        for (int entries = 0; entries < 3; entries++)
        {
            Scenes.Load(SceneNames.Title);
            Game.Run(1);
        }

        // With the 3 seconds spent above, the readings fall at about 17, 24, 38 and 45 seconds, on
        // either side of the returns at 20 and 40. A timer added by each entry would return more.
        Assert.Equal([1, 2, 2, 3], [EnergyAfter(14), EnergyAfter(7), EnergyAfter(14), EnergyAfter(7)]);
    }

    [Fact]
    public void Spending_from_full_starts_a_period_which_more_spending_leaves_running()
    {
        Tables.Const(Consts.EnergyRegenTime, 20);
        StartAtTitle();
        Assert.Equal(5, EnergyAfter(35));

        EnergyManager.Inst.UseEnergy();
        Assert.Equal(4, EnergyAfter(15));
        EnergyManager.Inst.UseEnergy();

        // The second use comes 15 seconds into the period. The readings fall at 19, 22, 44 and 89
        // seconds, so energy returns at 20 and 40 and then stops at the maximum.
        Assert.Equal([3, 4, 5, 5], [EnergyAfter(4), EnergyAfter(3), EnergyAfter(22), EnergyAfter(45)]);
    }

    /// <summary>
    /// Each call moves the game on, so the calls inside an expected list depend on their order.
    /// </summary>
    private int EnergyAfter(float seconds)
    {
        Game.Run(seconds);
        return Player.energyCnt;
    }
}
