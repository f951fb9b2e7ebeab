using System.Text.Json.Nodes;

namespace Brackwen.Desktop.Tests;

public sealed class PreferenceFileTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly ManualClock clock = new();
    private readonly LogCapture log = new();

    private string Main => folder["prefs.json"];

    private string Backup => folder["prefs.bak"];

    private string Draft => folder["prefs.tmp"];

    public void Dispose()
    {
        folder.Dispose();
        log.Dispose();
    }

    [Fact]
    public void Values_and_the_install_time_outlive_restarts()
    {
        long installed = clock.GetUtcNow().ToUnixTimeMilliseconds();
        Open();
        clock.Advance(TimeSpan.FromDays(1));
        var values = new Dictionary<string, object> { ["Mute"] = 1, ["digits"] = "7", ["user"] = "{\"name\":\"억\"}\n" };
        Open().Write(values);

        Assert.Equal(values, Open().Read());
        Assert.Equal(installed, Open().InstallTime);
        var stored = JsonNode.Parse(File.ReadAllText(Main))!;
        Assert.Equal((installed, 1), ((long)stored["installTime"]!, (int)stored["values"]!["Mute"]!));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"installTime\": 5, \"values\": {\"gold\": 2")]
    [InlineData("\0\0\0\0")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("{\"installTime\": 5, \"values\": {\"gold\": 1e99}}")]
    public void A_damaged_file_is_kept_and_the_backup_serves(string damage)
    {
        long installed = SaveGold(1, 2).InstallTime;
        File.WriteAllText(Main, damage);
        clock.Advance(TimeSpan.FromDays(1));

        var recovered = Open();
        Assert.Equal((1, installed), (recovered.Read()["gold"], recovered.InstallTime));
        Assert.Equal(damage, File.ReadAllText(Main + ".damaged"));
        Assert.Equal(1, GoldIn(Backup));
    }

    [Fact]
    public void A_file_damaged_during_play_never_becomes_the_backup()
    {
        var store = SaveGold(1, 2);
        File.WriteAllText(Main, "{\"insta");
        store.Write(Gold(3));

        Assert.Equal((3, 1), (GoldIn(Main), GoldIn(Backup)));
    }

    // Permissions don't stop every user, so the draft is made to fail: on a device that is always full, or as a folder.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_write_is_logged_and_harms_neither_file(bool diskIsFull)
    {
        var store = SaveGold(1, 2);
        var obstacle = diskIsFull ? File.CreateSymbolicLink(Draft, "/dev/full") : Directory.CreateDirectory(Draft);
        store.Write(Gold(3));

        log.Expect("could not be written");
        Assert.Equal((2, 1), (GoldIn(Main), GoldIn(Backup)));

        obstacle.Delete();
        store.CatchUp();
        Assert.Equal((3, 2), (GoldIn(Main), GoldIn(Backup)));
    }

    [Fact]
    public void A_save_that_is_out_of_reach_is_never_replaced_by_a_new_player()
    {
        SaveGold(1, 2);
        using (Hold(Main))
        using (Hold(Backup))
            Assert.Throws<DesktopException>(Open);

        Assert.Equal((2, 1), (Open().Read()["gold"], GoldIn(Backup)));
    }

    [Fact]
    public void A_newer_save_that_is_out_of_reach_is_neither_set_aside_nor_replaced_by_the_backup()
    {
        SaveGold(1, 2);
        using (Hold(Main))
            Assert.Contains("cannot be reached", Assert.Throws<DesktopException>(Open).Message);

        Assert.False(File.Exists(Main + ".damaged"));
        Assert.Equal((2, 1), (GoldIn(Main), GoldIn(Backup)));
        Assert.Equal(2, Open().Read()["gold"]);
    }

    [Fact]
    public void A_save_during_play_keeps_a_file_that_is_out_of_reach_as_the_backup()
    {
        var store = SaveGold(1, 2);
        using (Hold(Main))
            store.Write(Gold(3));

        Assert.False(File.Exists(Main + ".damaged"));
        Assert.Equal((3, 2), (GoldIn(Main), GoldIn(Backup)));
    }

    // What a save leaves when it is killed after it has set an unreadable file aside and before it has moved its draft in.
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 1)]
    public void A_finished_draft_newer_than_the_backup_is_used_when_the_file_does_not_read(bool draftIsNewer, int gold)
    {
        long installed = SaveGold(1, 2).InstallTime;
        File.Move(Main, Main + ".damaged");
        File.WriteAllText(Draft, $$$"""{"installTime": {{{installed}}}, "values": {"gold": 3}}""");
        if (!draftIsNewer)
            File.SetLastWriteTimeUtc(Draft, File.GetLastWriteTimeUtc(Backup).AddMinutes(-1));
        clock.Advance(TimeSpan.FromDays(1));

        var recovered = Open();
        Assert.Equal((gold, installed), (recovered.Read()["gold"], recovered.InstallTime));
        Assert.Equal((gold, 1), (GoldIn(Main), GoldIn(Backup)));
    }

    [Fact]
    public void A_file_that_is_held_for_a_moment_is_waited_for()
    {
        SaveGold(1, 2);
        var held = Hold(Main);
        new Thread(() =>
        {
            Thread.Sleep(50);
            held.Dispose();
        }).Start();

        Assert.Equal(2, Open().Read()["gold"]);
    }

    [Fact]
    public void A_process_killed_while_it_saves_leaves_the_old_or_the_new_record()
    {
        long installed = Open().InstallTime;
        var random = new Random(1);
        for (int round = 0; round < 25; round++)
        {
            using var saver = new ChildProcess("dotnet", [VirtualDesktop.Probe, "save", folder.Location]);
            Patience.Until(() => !saver.Output.IsEmpty, saver.ToString);
            Thread.Sleep(random.Next(30));
            saver.Kill();

            int confirmed = int.Parse(saver.Output.Last());
            var store = Open();
            int count = (int)store.Read()["count"];
            Assert.InRange(count, confirmed, confirmed + 1);
            Assert.EndsWith($";{count};", (string)store.Read()["filler"]);
            Assert.Equal(installed, store.InstallTime);
        }

        Assert.Empty(log.Warnings);
    }

    private static Dictionary<string, object> Gold(int amount) => new() { ["gold"] = amount };

    private static FileStream Hold(string path) => File.Open(path, FileMode.Open, FileAccess.Read, FileShare.None);

    private static int GoldIn(string path) => (int)JsonNode.Parse(File.ReadAllText(path))!["values"]!["gold"]!;

    private PreferenceFile Open() => new(folder.Location, clock);

    private PreferenceFile SaveGold(params int[] amounts)
    {
        var store = Open();
        foreach (int amount in amounts)
            store.Write(Gold(amount));
        return store;
    }
}
