/*
 * Checks the local reminders that are planned at start-up for one, three and seven days ahead. The
 * tests drive the headless game through StartUp, which switches the alarm on, and then read the
 * scheduled notifications, the stored preference or the log. What was scheduled or stored has to
 * outlive a stop, because several tests call StartUp again to see how a later start treats it.
 */
namespace Brackwen.Game.Tests;

public sealed class ReminderTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The window is half open: 08:00 already schedules and 21:00 no longer does.
    /// </summary>
    [Theory]
    [InlineData("07:59", false)]
    [InlineData("08:00", true)]
    [InlineData("20:59", true)]
    [InlineData("21:00", false)]
    public void A_start_replaces_the_reminders_by_day_and_only_cancels_them_by_night(string clockTime, bool isScheduled)
    {
        StartUp();
        var earlier = game.Notifications.Scheduled.ToList();
        game.Clock.Now = DateTime.Parse($"2025-03-02T{clockTime}");

        StartUp();

        Assert.Equal(3, earlier.Count);
        Assert.Empty(game.Notifications.Scheduled.Intersect(earlier));
        Assert.Equal(isScheduled ? [1, 3, 7] : [], game.Notifications.Scheduled.Select(reminder => reminder.Delay.TotalDays));
    }

    [Theory]
    [InlineData("{\"after_1_da")]
    [InlineData("""{"past":{"ID":90,"TTL":"2025-03-01T14:29:00","Body":"x"},"empty":null}""")]
    public void The_stored_map_loses_what_is_damaged_or_past(string stored)
    {
        game.Preferences.Values["Notification"] = stored;

        StartUp();

        // The clock begins at 2025-03-01T14:30, so the one-day reminder falls due at 14:30 the
        // next day, while the stored entry of 14:29 is a minute past.
        Assert.Contains(
            $$"""
              "after_1_days":{"ID":1,"TTL":"2025-03-02T14:30:00","Body":"{{Sheet.UiText("UI_Push_Day1")}}"}
              """,
            (string)game.Preferences.Values["Notification"]);
        Assert.Equal(3, new Push.LocalMap().Count);
    }

    [Theory]
    [InlineData(23, "")]
    [InlineData(24, "Group")]
    public void Reminders_are_grouped_where_the_device_can(int sdkLevel, string group)
    {
        game.Device.SdkLevel = sdkLevel;
        StartUp();
        Assert.Equal([group, group, group], game.Notifications.Scheduled.Select(reminder => reminder.GroupName));
    }

    [Fact]
    public void Without_its_text_a_reminder_is_not_scheduled()
    {
        var tables = new TestTables();
        var texts = tables.Sources.Texts["UI_Text"].Rows;
        texts.Single(row => row["Key"] == "UI_Push_Day3").Cells["EN"] = " ";
        game.WithTables(tables);
        StartUp();
        game.Log.Expect("SetLocalNotification. Key:after_3_days. Ex:Empty Message");
        Assert.Equal([1, 7], game.Notifications.Scheduled.Select(reminder => reminder.Delay.TotalDays));

        // With push off nothing is scheduled, even though the seven-day text is still there.
        UtilFunction.SetPush(false);
        texts.RemoveAll(row => row["Key"] == "UI_Push_Day1");
        game.WithTables(tables);
        StartUp();
        Assert.Empty(game.Notifications.Scheduled);
    }

    /// <summary>
    /// The tables are loaded before the alarm is set, as the reminder bodies come from them.
    /// </summary>
    private void StartUp()
    {
        game.Stop();
        game.Start().LoadTables();
        Push.Inst.SetConnectAlarm(true);
    }
}
