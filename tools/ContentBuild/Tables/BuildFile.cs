/*
 * Load parses the settings, and the properties then read them from the parsed object on each use.
 * Ciphers and the version record go through the indexer, so a missing key is reported when it is
 * first needed, not on loading. Such problems become a ContentException that names the settings
 * file.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brackwen.ContentBuild;

/// <summary>The settings of a build, from content/build.json.</summary>
public sealed class BuildFile(JsonObject settings)
{
    /// <summary>The store that the build is made for, which names its version record and its deploy record.</summary>
    public const int Market = 1;

    private static readonly string[] VersionRecordKeys = ["CDN", "Prefix", "BuildNo", "Version"];

    public FileCipher TableCipher => new(Hex("tableKey"), Hex("tableIV"));

    public FileCipher DeployCipher => new(Hex("deployKey"), Hex("deployIV"));

    /// <summary>
    /// The indexer gives text, so a number in the settings becomes a JSON string here, while
    /// OtherSettings keeps its type.
    /// </summary>
    public string VersionRecord => JsonSerializer.Serialize(VersionRecordKeys.ToDictionary(key => key, key => this[key]));

    /// <summary>The settings that the version record does not carry.</summary>
    public string OtherSettings =>
        JsonSerializer.Serialize(settings.ExceptBy(VersionRecordKeys, item => item.Key).ToDictionary());

    /// <summary>
    /// A key whose value is a JSON null counts as missing too.
    /// </summary>
    public string this[string key] => settings[key]?.ToString() ?? throw Fault($"\"{key}\" is missing");

    public static string PathIn(string contentDir) => Path.Combine(contentDir, "build.json");

    public static BuildFile Load(string contentDir)
    {
        try
        {
            var json = JsonNode.Parse(File.ReadAllText(PathIn(contentDir)));
            return new BuildFile(json as JsonObject ?? throw Fault("not an object"));
        }
        catch (JsonException e)
        {
            throw Fault(e.Message);
        }
    }

    private static ContentException Fault(string problem) => new($"content/build.json: {problem}");

    /// <summary>
    /// 32 digits make 16 bytes, the size of an AES-128 key and of an AES block. They are checked
    /// first, so FromHexString does not meet text it would throw on.
    /// </summary>
    private byte[] Hex(string key) => this[key] is { Length: 32 } digits && digits.All(char.IsAsciiHexDigit)
        ? Convert.FromHexString(digits)
        : throw Fault($"\"{key}\" must be 32 hexadecimal digits");
}
