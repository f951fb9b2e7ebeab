/*
 * Makes the content server fail in one chosen way per case and checks that the start throws a
 * DownloadException with the right address and reason, leaves no bad file behind, and works again
 * once the server behaves. Each test either puts an answer into Server.Overrides under a bare file
 * name or withholds trust in the certificate, then passes the start to AssertFailsThenRecovers.
 * That helper clears the overrides and starts again, so each case also covers recovery within the
 * same game.
 */
using System.Text;
using Brackwen.Net;
using Xunit.Abstractions;

namespace Brackwen.Game.Tests;

public sealed class TableSyncFailureTests(ITestOutputHelper output) : ContentServerFixture
{
    private const string Deploy = "1.1.dat";
    private const string Manifest = "_version_.dat";
    private const string MonsterSheet = "Monster.dat";

    /// <summary>
    /// Looked up by name because attribute arguments must be constants. "dropped" announces the
    /// full length and sends half; "cut short" announces just what it sends, so the transfer itself
    /// looks complete. Its cut falls on a multiple of 64 characters: a length of 1000 gives 7 * 64
    /// = 448. As 64 base64 characters hold 48 bytes, or three AES blocks, neither layer sees a
    /// broken unit at the end.
    /// </summary>
    private static readonly Dictionary<string, ContentServer.Answer> Misbehaviours = new()
    {
        ["404"] = (connection, _, _) => ContentServer.Send(connection, 404, "Not found"),
        ["500"] = (connection, file, _) => ContentServer.Send(connection, 500, file),
        ["dropped"] = (connection, file, _) => ContentServer.Send(connection, 200, file[..(file.Length / 2)], file.Length),
        ["cut short"] = (connection, file, _) => ContentServer.Send(connection, 200, file[..(file.Length / 128 * 64)]),
        ["login page"] = (connection, _, _) => ContentServer.Send(connection, 200, "<html>Welcome to the hotel</html>"),
        ["silent"] = (_, _, stopping) => Task.Delay(Timeout.Infinite, stopping),
        ["200 MB"] = ContentServer.Flood(isAnnounced: true),
        ["200 MB unannounced"] = ContentServer.Flood(isAnnounced: false),
        ["inflating past 1 GB"] = ContentServer.Bomb,
    };

    [Theory]
    [InlineData(Deploy, "404", "HTTP 404")]
    [InlineData(Deploy, "login page", "not a deploy record")]
    [InlineData(Manifest, "500", "HTTP 500")]
    [InlineData(Manifest, "login page", "not a table manifest")]
    [InlineData(MonsterSheet, "404", "HTTP 404")]
    [InlineData(MonsterSheet, "dropped", "ended prematurely")]
    [InlineData(MonsterSheet, "cut short", "not a table file")]
    [InlineData(MonsterSheet, "login page", "not a table file")]
    [InlineData(MonsterSheet, "silent", "sent nothing")]
    public void A_server_that_misbehaves_fails_one_start(string file, string misbehaviour, string reason)
    {
        Server.Overrides[file] = Misbehaviours[misbehaviour];
        // The silent server uses up the whole patience, so that case gets a short one.
        AssertFailsThenRecovers(file, reason, () => StartOnline(patience: misbehaviour == "silent" ? 2.5 : 10));
    }

    [Theory]
    [InlineData("200 MB", "longer than 16777216 bytes")]
    [InlineData("200 MB unannounced", "longer than 16777216 bytes")]
    [InlineData("inflating past 1 GB", "inflates past 67108864 bytes")]
    public void A_flood_is_refused_before_it_fills_the_memory(string misbehaviour, string reason)
    {
        Server.Overrides[MonsterSheet] = Misbehaviours[misbehaviour];
        // The limits are 16 MiB as downloaded and 64 MiB once inflated. The unannounced flood
        // gives no length to judge by, so its bytes must be counted as they arrive. The memory
        // check spans the recovering start too.
        PeakMemory.AssertUnderOneGigabyte(() => AssertFailsThenRecovers(MonsterSheet, reason, () => StartOnline()), output);
    }

    /// <summary>
    /// The deploy record is the first file asked for, so the refused connection is reported under
    /// its name.
    /// </summary>
    [Fact]
    public void An_untrusted_certificate_is_refused() =>
        AssertFailsThenRecovers(Deploy, "certificate is invalid", () => StartOnline(isTrusted: false));

    [Theory]
    [InlineData("""{"sheets": {"../Monster": {"hash": "a"}}}""", "sheet name \"../Monster\"")]
    [InlineData("""{"sheets": {"Monster": {"hash": "/../../a"}}}""", "sheet hash")]
    [InlineData("""{"sheets": {"Monster": {"hash": "a"}}, "langs": {"../EN": {"Map": {"hash": "a"}}}}""", "language code")]
    [InlineData("""{"sheets": {"Monster": {"hash": "a"}}, "langs": {"EN": {"../Map": {"hash": "a"}}}}""", "sheet name")]
    [InlineData("{}", "lists no sheets")]
    [InlineData("[1, 2", "does not decode")]
    public void A_bad_manifest_is_refused_before_any_sheet_is_fetched(string json, string reason)
    {
        // Wrapped with the build's own cipher, so that the layers open and the refusal comes from
        // the JSON inside.
        Serve(Manifest, TestTables.Build.TableCipher.Wrap(Encoding.UTF8.GetBytes(json)));
        AssertFailsThenRecovers(Manifest, reason, () => StartOnline());
    }

    [Theory]
    [InlineData("""{"Branch": "live"}""", "lacks")]
    [InlineData("""{"Branch": "live", "TBL": "../v2"}""", "not a plain name")]
    public void A_bad_deploy_record_is_refused(string json, string reason)
    {
        // Properly encrypted for the same reason: the record must decrypt before its fields can be
        // refused.
        Serve(Deploy, TestTables.Build.DeployCipher.Encrypt(json));
        AssertFailsThenRecovers(Deploy, reason, () => StartOnline());
    }

    private void Serve(string file, string body) =>
        Server.Overrides[file] = (connection, _, _) => ContentServer.Send(connection, 200, body);

    /// <summary>
    /// The start must throw synchronously, and the caller must have set up the failure beforehand.
    /// The second start uses the default patience and trust, whatever the first one used.
    /// </summary>
    private void AssertFailsThenRecovers(string file, string reason, Action start)
    {
        string message = Assert.Throws<DownloadException>(start).Message;
        Assert.StartsWith($"URI:https://{Server.Host}/cdn/", message);
        Assert.Contains($"{file}, Ex:", message);
        Assert.Contains(reason, message);
        Assert.False(TBL.Manager.Inst.IsLoaded);

        // Only what arrived whole before the failure is kept.
        string[] kept = file == MonsterSheet ? [$"{CacheDir}/version_v2.dat"] : [];
        // Searches the whole data folder, so a partial or temporary file left anywhere fails the
        // test. When the Monster sheet fails, the manifest has already been stored under its
        // version.
        Assert.Equal(kept, Directory.GetFiles(Game.Device.DataPath, "*", SearchOption.AllDirectories));

        // Without this the second start would meet the same bad answer.
        Server.Overrides.Clear();
        StartOnline();
        Assert.Equal(PublishedHp, LoadedHp);
    }
}
