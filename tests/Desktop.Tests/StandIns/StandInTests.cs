/*
 * Checks the desktop's own event log, reminder schedule, locale mapping and opening of addresses.
 * The first two keep files in a temporary folder, which the tests read back directly, and a
 * hand-driven clock lets days pass at once. A restart is a second object on the same path.
 */
using System.Text.Json.Nodes;

namespace Brackwen.Desktop.Tests;

public sealed class StandInTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly ManualClock clock = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_event_log_stays_bounded_and_keeps_the_newest_whole_lines()
    {
        string path = folder["events.jsonl"];
        var events = new EventLog(path, clock, mostBytes: 2000);
        for (int i = 0; i < 100; i++)
        {
            // The line break in the value has to be escaped, or one event would take two lines and
            // fail to parse below.
            events.LogEvent("Stage", ("number", $"{i}\n"));
            Assert.InRange(new FileInfo(path).Length, 1, 2000);
        }

        var numbers = File.ReadLines(path)
            .Select(line => int.Parse((string)JsonNode.Parse(line)!["parameters"]!["number"]!))
            .ToList();
        Assert.True(numbers.Count > 5);
        // The survivors must be an unbroken run up to 99: 20 of them would be 80 to 99.
        Assert.Equal(Enumerable.Range(100 - numbers.Count, numbers.Count), numbers);
    }

    [Fact]
    public void Reminders_outlive_a_restart_until_they_are_cancelled_or_due()
    {
        string path = folder["reminders.json"];
        // The schedule starts on a file cut off in mid-record and must still work, numbering from
        // 1.
        File.WriteAllText(path, "[{\"id\":");
        var before = new ReminderSchedule(path, clock);
        foreach (int days in new[] { 1, 3, 7 })
            before.Schedule(new Notification(before.NextId(), TimeSpan.FromDays(days), $"day {days}", "Come back"));

        clock.Advance(TimeSpan.FromDays(2));
        var after = new ReminderSchedule(path, clock);
        Assert.Equal(4, after.NextId());
        after.Cancel(2);
        // Day 1 fell due during the two days, and id 2, which was day 3, is cancelled.
        Assert.Equal("day 7", (string?)Assert.Single(JsonNode.Parse(File.ReadAllText(path))!.AsArray())!["title"]);
    }

    /// <summary>
    /// A script outranks the region, so zh-Hant with CN is traditional and Hans_HK simplified.
    /// Codes match whole, so kok is not taken for ko.
    /// </summary>
    [Theory]
    [InlineData("ko", "KR", "Korean")]
    [InlineData("ja", null, "Japanese")]
    [InlineData("zh", "CN", "ChineseSimplified")]
    [InlineData("zh", "TW", "ChineseTraditional")]
    [InlineData("zh-Hant", "CN", "ChineseTraditional")]
    [InlineData("zh", "Hans_HK", "ChineseSimplified")]
    [InlineData("kok", "IN", "Unknown")]
    public void Locales_give_their_language(string language, string? region, string expected) =>
        Assert.Equal(expected, DesktopDevice.LanguageOf(language, region));

    [Theory]
    [InlineData("file:///bin/sh")]
    [InlineData("/bin/sh")]
    [InlineData("--help")]
    public void Only_web_addresses_are_opened(string url)
    {
        using var log = new LogCapture();
        new DesktopDevice(folder.Location).OpenUrl(url);
        Assert.Contains("not a web address", Assert.Single(log.Warnings));
    }
}
