using System.Security.Cryptography;
using System.Text.Json;
using Brackwen.SheetGen;

namespace Brackwen.ContentBuild;

/// <summary>The buffers of all tables, before their text layers are put on.</summary>
/// <param name="Sheets">By sheet name.</param>
/// <param name="Langs">By language code, then by sheet name.</param>
/// <param name="Seeds">By table index.</param>
public sealed record PackedTables(
    Dictionary<string, byte[]> Sheets, Dictionary<string, Dictionary<string, byte[]>> Langs, Dictionary<int, byte[]> Seeds)
{
    private const int SeedTableLength = 10000;

    private static readonly SheetSchema SeedsSchema = new(
        "Seeds", [new Column(0, "Index", ColumnType.Int, IsList: false), new Column(1, "Seed", ColumnType.Int, IsList: false)]);

    /// <exception cref="ContentException">With every cell that does not fit the schema.</exception>
    public static PackedTables Pack(TableSources sources)
    {
        var faults = new List<string>();
        var sheets = sources.Schema.Sheets.ToDictionary(sheet => sheet.Name, sheet => SheetBuffer.FromRows(
            sheet.Name == TableSources.UIText
                ? SheetRows.KeysOf(sources.Texts[sheet.Name])
                : SheetRows.FromSheet(sheet, sources.Sheets[sheet.Name], faults)));
        var langs = sources.Languages.ToDictionary(language => language, language => sources.Schema.LangSheets.ToDictionary(
            sheet => sheet.Name,
            sheet => SheetBuffer.FromRows(SheetRows.FromTexts(sheet, sources.Texts[sheet.Name], language, faults))));
        var seeds = SheetRows.FromSheet(SeedsSchema, sources.Seeds, faults);

        // A fault in a text file's key is met once for each language.
        if (faults.Count > 0)
            throw new ContentException([.. faults.Distinct()]);
        return new PackedTables(sheets, langs, seeds.ToDictionary(row => (int)row[0]!, row => DrawSeeds(row[1] as int? ?? 0)));
    }

    /// <summary>The payloads of one table version by their path inside it, the manifest last.</summary>
    public IEnumerable<(string Name, byte[] Payload)> Version(string version)
    {
        List<(string Name, byte[] Payload)> files =
        [
            .. Sheets.Select(sheet => (sheet.Key, sheet.Value)),
            .. Langs.SelectMany(language => language.Value, (language, sheet) => ($"{language.Key}/{sheet.Key}", sheet.Value)),
        ];
        var manifest = new
        {
            date = version,
            hash = Hash([.. files.SelectMany(file => file.Payload)]),
            sheets = Items(Sheets),
            langs = Langs.ToDictionary(language => language.Key, language => Items(language.Value)),
        };
        return [.. files, ("_version_", JsonSerializer.SerializeToUtf8Bytes(manifest))];
    }

    private static Dictionary<string, object> Items(Dictionary<string, byte[]> sheets) =>
        sheets.ToDictionary(sheet => sheet.Key, object (sheet) => new { size = sheet.Value.Length, hash = Hash(sheet.Value) });

    private static string Hash(byte[] payload) => Convert.ToHexStringLower(MD5.HashData(payload));

    private static byte[] DrawSeeds(int seed)
    {
        var random = new Random(seed);
        return SheetBuffer.FromSeeds([.. Enumerable.Range(0, SeedTableLength).Select(_ => (short)random.Next(short.MaxValue))]);
    }
}
