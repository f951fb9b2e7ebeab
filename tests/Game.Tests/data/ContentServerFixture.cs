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

    /// <summary>The build settings of a publisher for this server.</summary>
    protected static BuildFile ServerBuild => ServerBuildOf(buildNo: 1);

    protected void Publish(string version, TestTables tables, int buildNo = 1) =>
        TablePublisher.Publish(tables.Sources, ServerBuildOf(buildNo), Server.Root, version);

    protected void SetBuildNo(int buildNo) => Game.Files.SetText(
        "Data/version.1",
        $$"""{"CDN": "{{Server.Host}}", "Prefix": "/cdn/", "BuildNo": {{buildNo}}, "Version": "1.0"}""");

    private static BuildFile ServerBuildOf(int buildNo)
    {
        var settings = System.Text.Json.Nodes.JsonNode.Parse(TestTables.Build.OtherSettings)!.AsObject();
        (settings["Prefix"], settings["Branch"], settings["BuildNo"]) = ("cdn", "live", buildNo);
        return new BuildFile(settings);
    }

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

    /// <summary>Starts the game anew in the title scene, and waits until it takes a tap.</summary>
    protected void StartAtTitle(bool isOnline = true)
    {
        using var http = new DesktopHttp(TimeSpan.FromSeconds(10), Server.Trust);
        Game.Stop();
        Game.Device.IsOnline = isOnline;
        Game.Customize = host => host with { Http = http };
        Game.Start(SceneNames.Title);

        // Until it is ready, the title answers neither a click nor the back key.
        Input.QueueKey(Key.Back, isDown: isOnline);
        TitleScene.Inst.NextScene();
        Game.Await(WaitUntilReady(TitleScene.Inst));
        Assert.Equal((SceneNames.Title, false), (Scenes.ActiveName, Game.IsShowing("CommonPopup")));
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

    private static async Task WaitUntilReady(TitleScene title)
    {
        while (!title.isReady)
            await Task.Yield();
    }
}
