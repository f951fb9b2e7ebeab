namespace Brackwen;

/// <summary>The settings of this build, which the content build takes from content/build.json.</summary>
public sealed class BuildSettings : Singleton<BuildSettings>
{
    private readonly Values values = JsonLib.Decode<Values>(Resources.Require<TextAsset>("Data/settings").Text)
        ?? throw new InvalidDataException("The build settings do not decode.");

    public Aes128Info TableCipher => new(values.TableKey, values.TableIV);

    public Aes128Info DeployCipher => new(values.DeployKey, values.DeployIV);

    /// <summary>For the cipher's operations that are given no key.</summary>
    public Aes128Info DefaultCipher => new(values.DefaultKey, values.DefaultIV);

    /// <summary>The ad unit of each rewarded-video placement.</summary>
    public IReadOnlyDictionary<string, string> AdUnits => values.AdUnits;

    public IReadOnlyList<string> AdTestDevices => values.AdTestDevices;

    /// <summary>The address of the terms of service, for the language codes that have one.</summary>
    public IReadOnlyDictionary<string, string> TermsPages => values.TermsPages;

    /// <summary>The address of the service that tells where a device is. May be empty.</summary>
    public string LocationService => values.LocationService;

    /// <summary>The WebSocket address of the game server. May be empty.</summary>
    public string GameServer => values.GameServer;

    private sealed record Values(
        string TableKey,
        string TableIV,
        string DeployKey,
        string DeployIV,
        string DefaultKey,
        string DefaultIV,
        Dictionary<string, string> AdUnits,
        List<string> AdTestDevices,
        Dictionary<string, string> TermsPages,
        string LocationService,
        string GameServer);
}
