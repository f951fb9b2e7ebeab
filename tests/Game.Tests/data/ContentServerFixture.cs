using Brackwen.ContentBuild;
using Brackwen.Desktop;
using Brackwen.Net;

namespace Brackwen.Game.Tests;

/// <summary>
/// A game with the desktop's own HTTP client, and a content server that has published "v2" with one changed sheet.
/// </summary>
public abstract class ContentServerFixture : IDisposable
{
    protected const int PublishedHp = 4242;

    private DesktopHttp? http;

    protected ContentServerFixture()
    {
        Publish("v2", ChangedTables());
        SetBuildNo(1);
    }

    protected HeadlessGame Game { get; } = new();

    protected ContentServer Server { get; } = new();

    protected static int LoadedHp => TBL.Manager.Inst.Reader!.Monster[3001].BaseHP;

    protected string CacheDir => $"{Game.Device.DataPath}/sheets";

    public void Dispose()
    {
        http?.Dispose();
        Server.Dispose();
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static TestTables ChangedTables() => new TestTables().Set("Monster", 3001, "BaseHP", PublishedHp);

    protected void Publish(string version, TestTables tables, int buildNo = 1)
    {
        var settings = System.Text.Json.Nodes.JsonNode.Parse(TestTables.Build.OtherSettings)!.AsObject();
        (settings["Prefix"], settings["Branch"], settings["BuildNo"]) = ("cdn", "live", buildNo);
        TablePublisher.Publish(tables.Sources, new BuildFile(settings), Server.Root, version);
    }

    protected void SetBuildNo(int buildNo) => Game.Files.SetText(
        "Data/version.1",
        $$"""{"CDN": "{{Server.Host}}", "Prefix": "/cdn/", "BuildNo": {{buildNo}}, "Version": "1.0"}""");

    /// <summary>Starts the game anew and loads the tables that the server names.</summary>
    /// <returns>The paths that the server was asked for.</returns>
    protected string[] StartOnline(string language = "EN", bool isTrusted = true, double patience = 10)
    {
        http?.Dispose();
        http = new DesktopHttp(TimeSpan.FromSeconds(patience), isTrusted ? Server.Trust : null);
        Game.Customize = host => host with { Http = http };
        Restart();
        Game.Await(AppClient.Inst.Init());
        Game.LoadTables(language, AppClient.Inst.TBL!);
        return [.. Server.Requests];
    }

    protected void StartOffline(string savedVersion)
    {
        Restart();
        Game.LoadTables("EN", savedVersion);
    }

    private void Restart()
    {
        Server.Requests.Clear();
        Game.Stop();
        Game.Start();
    }
}
