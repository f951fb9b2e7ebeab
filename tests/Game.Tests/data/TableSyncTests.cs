/*
 * Checks which files a start downloads and which it takes from the cache. StartOnline returns the
 * paths requested during that start, so the expected lists prove both the order of deploy record,
 * manifest and sheets and the absence of any other request. LoadedHp against PublishedHp then
 * tells whether the published Monster sheet is the one in use. Tests start the same game
 * repeatedly, and each start builds on the cache that the one before it left.
 */
using Brackwen.Net;

namespace Brackwen.Game.Tests;

public sealed class TableSyncTests : ContentServerFixture
{
    private const string Deploy = "/cdn/deploy/1.1.dat";
    private const string Manifest = "/cdn/live/tbl/v2/_version_.dat";
    private const string MonsterSheet = "/cdn/live/tbl/v2/Monster.dat";

    [Fact]
    public void Only_a_changed_sheet_is_downloaded_only_once_and_it_serves_offline()
    {
        Assert.Equal([Deploy, Manifest, MonsterSheet], StartOnline());
        Assert.Equal(PublishedHp, LoadedHp);
        Assert.Equal(new DateTimeOffset(Game.Clock.Now, TimeSpan.Zero).ToUnixTimeSeconds(), TimeLib.ServerTime);

        // The deploy record is fetched at each online start, since it names the version; the
        // manifest and the sheet now come from the cache.
        Assert.Equal([Deploy], StartOnline());
        Assert.Equal(PublishedHp, LoadedHp);

        StartOffline("v2");
        Assert.Equal(PublishedHp, LoadedHp);
        // Without a version name the start does not use the published sheet, although that is
        // still cached.
        StartOffline("");
        Assert.NotEqual(PublishedHp, LoadedHp);
        Assert.Empty(Server.Requests);
    }

    [Fact]
    public void A_later_version_reuses_cached_sheets_and_brings_the_texts_of_every_language()
    {
        StartOnline();
        var tables = ChangedTables();
        tables.Sources.Texts["Map"].Rows[0].Cells["JP"] = "新しい町";
        Publish("v3", tables);

        // Monster is unchanged since v2, so its cached copy serves v3. The Japanese text is
        // fetched although the game starts in English, which is why the switch to JP below needs
        // just the deploy record.
        Assert.Equal([Deploy, "/cdn/live/tbl/v3/_version_.dat", "/cdn/live/tbl/v3/JP/Map.dat"], StartOnline("EN"));
        Assert.Equal(PublishedHp, LoadedHp);
        Assert.Equal([Deploy], StartOnline("JP"));
        Assert.Equal("新しい町", TBL.Manager.Inst.Langs!.Map[1].MapName);
    }

    [Fact]
    public void The_built_in_version_needs_no_download()
    {
        // Publishes under the version name that the build itself carries, so not even the manifest
        // is requested.
        Publish(TestTables.Build["TableVersion"], new TestTables());
        Assert.Equal([Deploy], StartOnline());
    }

    [Fact]
    public void A_new_build_number_empties_the_cache_once()
    {
        StartOnline();
        // A leftover that no manifest lists, to show that the cache is emptied and not merely
        // overwritten.
        File.WriteAllText($"{CacheDir}/Old_1.dat", "");
        Publish("v2", ChangedTables(), buildNo: 57);
        SetBuildNo(57);

        // Version v2 was cached already, yet it is fetched again because the new number emptied
        // the cache; the next start finds it there.
        Assert.Equal(["/cdn/deploy/1.57.dat", Manifest, MonsterSheet], StartOnline());
        Assert.False(File.Exists($"{CacheDir}/Old_1.dat"));
        Assert.Equal(["/cdn/deploy/1.57.dat"], StartOnline());
    }

    [Theory]
    [InlineData("Monster_*", MonsterSheet)]
    [InlineData("version_*", Manifest)]
    public void A_damaged_cache_file_fails_one_load_and_is_fetched_again(string pattern, string path)
    {
        StartOnline();
        File.WriteAllText(Directory.GetFiles(CacheDir, pattern).Single(), "<html>");

        // The failing load also removes the damaged file. The offline start therefore misses it,
        // and the next online start fetches that file alone.
        Assert.Throws<FormatException>(() => StartOnline());
        Assert.Contains("not in the cache", Assert.Throws<DownloadException>(() => StartOffline("v2")).Message);
        Assert.Equal([Deploy, path], StartOnline());
        Assert.Equal(PublishedHp, LoadedHp);
    }

    [Fact]
    public void A_slow_download_is_waited_for_while_it_makes_progress()
    {
        // Announces the full length at once, then sends at least twelve pieces 250 ms apart. That
        // takes 3 seconds or more against a patience of 2.5, so the start succeeds only if
        // patience is measured from the last progress and not from the beginning.
        Server.Overrides["Monster.dat"] = async (connection, file, stopping) =>
        {
            await ContentServer.Send(connection, 200, "", file.Length);
            foreach (char[] piece in file.Chunk(file.Length / 12))
            {
                await Task.Delay(250, stopping);
                await connection.WriteAsync(System.Text.Encoding.ASCII.GetBytes(piece), stopping);
            }
        };

        StartOnline(patience: 2.5);
        Assert.Equal(PublishedHp, LoadedHp);
    }
}
