using Newtonsoft.Json;

namespace Brackwen.Net;

/// <summary>The record built into the game that says which build this is and where its content server lies.</summary>
/// <param name="CDN">The server's host name. A build without one plays offline.</param>
[JsonObject(ItemRequired = Required.Always)]
public sealed record VersionRecord(string CDN, string Prefix, string BuildNo, string Version)
{
    public static VersionRecord Load() =>
        JsonLib.Decode<VersionRecord>(Resources.Require<TextAsset>($"Data/version.{AppClient.BuildMarket}").Text)
        ?? throw new InvalidDataException("The version record does not decode.");
}
