/*
 * Checks that PreferenceFile keeps a player's values through restarts, damage, full disks, held
 * files and kills. Three files take part: prefs.json with the latest save, prefs.bak with the one
 * before, and prefs.tmp as the draft of the next. Open builds a new store on the same folder and
 * so stands for a restart; it also puts the files in order, so checks made after it see its
 * repairs. SaveGold(1, 2), a common start, leaves 2 in the main file and 1 in the backup.
 */
using System.Text.Json.Nodes;

namespace Brackwen.Desktop.Tests;

public sealed class PreferenceFileTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly ManualClock clock = new();
    private readonly LogCapture log = new();
    /// <summary>
    /// Open hands this to the store it builds, so a test that wants WindowsRenames has to set it
    /// before its first Open or SaveGold.
    /// </summary>
    private FileMoves files = new();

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
        // The first open fixes the install time; the day that passes next would show if a later
        // one took it anew.
        Open();
        clock.Advance(TimeSpan.FromDays(1));
        // "7" must come back as a string and 1 as a number, and the last value needs its quotes
        // and line break escaped.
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
        // Two of the damaged texts claim install time 5, so a value taken from them would differ
        // from this one.
        long installed = SaveGold(1, 2).InstallTime;
        File.WriteAllText(Main, damage);
        clock.Advance(TimeSpan.FromDays(1));

        // Sound JSON can count as damage too: null, an empty object and a number beyond an int all
        // lead to the backup.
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
        // A save normally turns the main file into the backup. Here that would trade the good 1
        // for a broken text.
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
        // The write doesn't throw. The store keeps 3 in memory until CatchUp can write it.
        store.Write(Gold(3));

        log.Expect("could not be written");
        Assert.Equal((2, 1), (GoldIn(Main), GoldIn(Backup)));

        // For the link this removes the link itself, not the device it points to.
        obstacle.Delete();
        store.CatchUp();
        Assert.Equal((3, 2), (GoldIn(Main), GoldIn(Backup)));
    }

    [Fact]
    public void A_save_that_is_out_of_reach_is_never_replaced_by_a_new_player()
    {
        SaveGold(1, 2);
        // With both files out of reach the store can't tell an existing save from a first start,
        // so it throws instead of starting empty.
        using (Hold(Main))
        using (Hold(Backup))
            Assert.Throws<DesktopException>(Open);

        Assert.Equal((2, 1), (Open().Read()["gold"], GoldIn(Backup)));
    }

    [Fact]
    public void A_newer_save_that_is_out_of_reach_is_neither_set_aside_nor_replaced_by_the_backup()
    {
        SaveGold(1, 2);
        // The backup could be read here, but using it would bring back 1 in place of 2.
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
        // A file that can't be read is not taken for a damaged one: it becomes the backup with its
        // 2 intact.
        using (Hold(Main))
            store.Write(Gold(3));

        Assert.False(File.Exists(Main + ".damaged"));
        Assert.Equal((3, 2), (GoldIn(Main), GoldIn(Backup)));
    }

    // Windows can neither replace nor rename over a file that another program holds without delete sharing.
    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 1)]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 2)]
    [InlineData(false, true, 2)]
    public void On_windows_a_save_while_a_file_is_held_costs_nothing(bool mainIsHeld, bool backupIsHeld, int saves)
    {
        files = new WindowsRenames();
        var store = SaveGold(1, 2);
        using (mainIsHeld ? Hold(Main) : null)
        using (backupIsHeld ? Hold(Backup) : null)
        {
            for (int gold = 3; gold < 3 + saves; gold++)
                store.Write(Gold(gold));
        }

        int last = 2 + saves;
        // Open comes first in the tuple and moves the saves into place before the files are read.
        // After two saves, last is 4, so the main file holds 4 and the backup 3.
        Assert.Equal((last, last, last - 1), ((int)Open().Read()["gold"], GoldIn(Main), GoldIn(Backup)));
        Assert.False(File.Exists(Main + ".damaged"));
    }

    [Fact]
    public void On_windows_a_save_kept_in_the_draft_is_not_written_over_while_it_cannot_move()
    {
        files = new WindowsRenames();
        var store = SaveGold(1, 2);
        using (Hold(Main))
        using (Hold(Backup))
        {
            store.Write(Gold(3));
            // With both files held, the draft is the only place on disk that has 3, so 4 waits in
            // memory and the failure is logged.
            store.Write(Gold(4));
            log.Expect("could not be written");
            Assert.Equal(3, GoldIn(Draft));
        }

        store.CatchUp();
        Assert.Equal((4, 3), (GoldIn(Main), GoldIn(Backup)));
    }

    [Fact]
    public void A_later_save_that_is_out_of_reach_in_the_backup_stops_the_start()
    {
        files = new WindowsRenames();
        var store = SaveGold(1, 2);
        using (Hold(Main))
        {
            // With the main file held, this save goes by way of the draft to the backup, and the
            // main file stays at 2.
            store.Write(Gold(3));
            store.Write(Gold(4));
        }

        // As if the save of 4 had been cut short while its draft was written: 3, in the backup, is the latest whole save.
        File.WriteAllText(Draft, "{\"insta");
        // Read in full here; a lazy query would read the files only at the comparison and match
        // them with themselves.
        string[] before = [.. new[] { Main, Draft, Backup }.Select(File.ReadAllText)];
        using (Hold(Backup))
            Assert.Contains("cannot be reached", Assert.Throws<DesktopException>(Open).Message);

        Assert.Equal(before, new[] { Main, Draft, Backup }.Select(File.ReadAllText));
        Assert.Equal(3, Open().Read()["gold"]);
    }

    // A reader such as a backup program, which leaves the file readable. Only Windows keeps it from being renamed.
    [WindowsTheory]
    [InlineData("prefs.json")]
    [InlineData("prefs.bak")]
    public void On_windows_a_save_while_a_reader_holds_a_file_is_kept(string held)
    {
        var store = SaveGold(1, 2);
        using (File.Open(folder[held], FileMode.Open, FileAccess.Read, FileShare.Read))
        {
            store.Write(Gold(3));
            // This open happens under the hold, so it has to find 3 wherever the save could put
            // it.
            Assert.Equal(3, Open().Read()["gold"]);
        }

        Assert.Equal((3, 3, 2), ((int)Open().Read()["gold"], GoldIn(Main), GoldIn(Backup)));
    }

    // What a save leaves when it is killed after it has set an unreadable file aside and before it has moved its draft in.
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 1)]
    public void A_finished_draft_newer_than_the_backup_is_used_when_the_file_does_not_read(bool draftIsNewer, int gold)
    {
        long installed = SaveGold(1, 2).InstallTime;
        File.Move(Main, Main + ".damaged");
        // The draft has no save number, so its file time ranks it against the backup.
        File.WriteAllText(Draft, $$$"""{"installTime": {{{installed}}}, "values": {"gold": 3}}""");
        if (!draftIsNewer)
            File.SetLastWriteTimeUtc(Draft, File.GetLastWriteTimeUtc(Backup).AddMinutes(-1));
        clock.Advance(TimeSpan.FromDays(1));

        var recovered = Open();
        Assert.Equal((gold, installed), (recovered.Read()["gold"], recovered.InstallTime));
        Assert.Equal((gold, 1), (GoldIn(Main), GoldIn(Backup)));
    }

    // Each file as gold/save number/seconds since it was written, "-" for no number (an older build's), empty for none.
    // Save numbers decide where both files have one: file times tie on coarse file systems, and clocks are set back.
    [Theory]
    [InlineData("2/2/0", "3/3/0", "1/1/0", 3)] // the replace failed
    [InlineData("2/2/0", "", "3/3/0", 3)] // the draft went to the backup while prefs.json was held
    [InlineData("3/3/0", "2/2/60", "1/1/0", 3)] // numbers before file times
    [InlineData("2/-/0", "3/-/60", "1/-/-60", 3)] // an older build's replace failed
    [InlineData("3/-/60", "", "2/5/0", 3)] // an older build played on after this one
    [InlineData("2/-/0", "", "1/-/60", 2)] // an older build's backup, with the clock set back since
    public void The_latest_whole_save_wins_the_next_start(string json, string tmp, string bak, int gold)
    {
        long installed = clock.GetUtcNow().ToUnixTimeMilliseconds();
        foreach (var (path, copy) in new[] { (Main, json), (Draft, tmp), (Backup, bak) }.Where(file => file.Item2 != ""))
        {
            string[] parts = copy.Split('/');
            string number = parts[1] == "-" ? "" : $"\"saveNumber\": {parts[1]}, ";
            // Three braces enclose a value in this literal; fewer are plain JSON.
            File.WriteAllText(path, $$$"""{"installTime": {{{installed}}}, {{{number}}}"values": {"gold": {{{parts[0]}}}}}""");
            File.SetLastWriteTimeUtc(path, new DateTime(2026, 1, 1).AddSeconds(int.Parse(parts[2])));
        }

        // In the second row, number 3 in the backup beats 2 in the main file. In the fifth, the
        // main file has no number, so its later time wins. In the last, neither has one, and the
        // main file wins despite its earlier time.
        var store = Open();
        Assert.Equal((gold, installed), (store.Read()["gold"], store.InstallTime));
        // The winner must become the backup of the next save, which fails if the start left an
        // older copy in the main file.
        store.Write(Gold(4));
        Assert.Equal((4, gold), (GoldIn(Main), GoldIn(Backup)));
    }

    [Fact]
    public void A_file_that_is_held_for_a_moment_is_waited_for()
    {
        SaveGold(1, 2);
        // The thread lets go after about 50 ms, so an open that gave up at its first try would
        // throw.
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
            // Pauses of 0 to 29 ms let the kill land at different points of a save; the fixed seed
            // repeats the same pauses each run.
            Thread.Sleep(random.Next(30));
            saver.Kill();

            int confirmed = int.Parse(saver.Output.Last());
            var store = Open();
            int count = (int)store.Read()["count"];
            // The saver can be killed after storing a record and before printing its number, so
            // the count may be one ahead.
            Assert.InRange(count, confirmed, confirmed + 1);
            // The filler ends in the count of its own record, so a mix of two records would show.
            Assert.EndsWith($";{count};", (string)store.Read()["filler"]);
            Assert.Equal(installed, store.InstallTime);
        }

        Assert.Empty(log.Warnings);
    }

    private static Dictionary<string, object> Gold(int amount) => new() { ["gold"] = amount };

    /// <summary>
    /// Refuses other opens until disposed. Outside Windows, .NET does this with an advisory lock
    /// that doesn't stop a rename, hence WindowsRenames.
    /// </summary>
    private static FileStream Hold(string path) => File.Open(path, FileMode.Open, FileAccess.Read, FileShare.None);

    /// <summary>
    /// Reads the file directly, past the store, and throws if it is missing, held or not whole.
    /// </summary>
    private static int GoldIn(string path) => (int)JsonNode.Parse(File.ReadAllText(path))!["values"]!["gold"]!;

    private PreferenceFile Open() => new(folder.Location, clock, files);

    private PreferenceFile SaveGold(params int[] amounts)
    {
        var store = Open();
        foreach (int amount in amounts)
            store.Write(Gold(amount));
        return store;
    }
}
