using Newtonsoft.Json;

namespace Brackwen.Net;

/// <summary>
/// Learns where the game's content lives and which table version to load. Its values are null until <see cref="Init"/>.
/// </summary>
public sealed partial class AppClient : MonoSingleton<AppClient>
{
    internal const int BuildMarket = 1;

    /// <summary>The root URL of the content server.</summary>
    public string? CDN { get; set; }

    public string? Branch { get; set; }

    public string? BuildNo { get; set; }

    public string? Version { get; set; }

    /// <summary>The table version that the deploy record names.</summary>
    public string? TBL { get; set; }

    /// <summary>Whether the last deploy step fetched this build's deploy record. Only then is its build number news.</summary>
    public bool HasDeployRecord { get; private set; }

    /// <summary>The store that this build is made for.</summary>
    public int Market => BuildMarket;

    /// <summary>
    /// Reads the version record and fetches this build's deploy record. What was set before a failure stays set.
    /// </summary>
    public async Task Init()
    {
        HasDeployRecord = false;
        TimeLib.ServerTime = TimeLib.ConvertTo(Time.Clock.GetUtcNow().UtcDateTime);

        var build = VersionRecord.Load();
        CDN = $"https://{build.CDN}/{build.Prefix.Replace("/", "")}";
        BuildNo = build.BuildNo;
        Version = build.Version;

        var (_, deploy) = await Downloads.Get($"{CDN}/deploy/{Market}.{BuildNo}.dat", "a deploy record", ReadDeployRecord);
        Branch = deploy.Branch;
        TBL = deploy.TBL;
        HasDeployRecord = true;
        Log.Info($"TableVersion : {TBL}");
    }

    private static DeployRecord ReadDeployRecord(string body)
    {
        var aes = BuildSettings.Inst.DeployCipher;
        var record = JsonLib.Decode<DeployRecord>(Aes128Cipher.Inst.DecryptText(body, aes.Key, aes.IV))
            ?? throw new InvalidDataException("It lacks \"Branch\" or \"TBL\".");

        // The version is kept in the save, where a bad one would outlast the server's mistake.
        if (record.TBL != "")
            PlainName.Require("table version", record.TBL);
        return record;
    }

    [JsonObject(ItemRequired = Required.Always)]
    private sealed record DeployRecord(string Branch, string TBL);
}
