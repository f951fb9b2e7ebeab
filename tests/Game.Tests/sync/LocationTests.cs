/*
 * Asks a running game for its location while the web service gives a good, malformed, refused or
 * missing answer. The service address comes from the settings, so the test starts the game,
 * rewrites the settings and starts it again before asking.
 */
using Brackwen.Net;
using Brackwen.Playtest;

namespace Brackwen.Game.Tests.Sync;

public class LocationTests
{
    private const string Service = "https://where.example/json";

    [Theory]
    [InlineData(200, """{"ip":"192.0.2.1","city":"Fenwick","loc":"0,0"}""", "Fenwick")]
    [InlineData(200, "<html>", null)]
    [InlineData(429, """{"error":"Too many requests"}""", null)]
    [InlineData(null, "", null)]
    public void A_location_comes_only_from_a_good_answer(int? status, string body, string? city)
    {
        using var game = new HeadlessGame().Start();
        var settings = JsonLib.Decode<Dictionary<string, object>>(Resources.Require<TextAsset>("Data/settings").Text)!;
        settings["locationService"] = Service;
        game.Stop();
        game.Files.SetText("Data/settings", JsonLib.Encode(settings));
        // With a null status no answer is registered for the address at all.
        if (status is { } code)
            game.Http.Answers[Service] = (code, body);
        game.Start();

        var asking = AppClient.Inst.getLocation();
        // The flag tells a missing location from one whose city is null, which would give (false,
        // null).
        Assert.Equal((city is null, city), Answer(game, asking));
    }

    private static (bool IsMissing, string? City) Answer(HeadlessGame game, Task<Net.Api.Location?> asking)
    {
        game.Await(asking);
        return (asking.Result is null, asking.Result?.city);
    }
}
