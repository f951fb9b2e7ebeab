namespace Brackwen.TBL;

/// <summary>The manifest of a table version: its sheets, each with the hash of its content.</summary>
public sealed class VersionData
{
    /// <summary>The id of the table version.</summary>
    public string? date;
    public string? hash;
    public Dictionary<string, Item> sheets = [];

    /// <summary>By language code, then by sheet name.</summary>
    public Dictionary<string, Dictionary<string, Item>> langs = [];

    /// <summary>A manifest may come from a server, and its names and hashes go into file paths.</summary>
    internal void Validate()
    {
        if (sheets is not { Count: > 0 })
            throw new InvalidDataException("The table manifest lists no sheets.");

        Validate(sheets);
        foreach (var (language, items) in langs ?? throw new InvalidDataException("The table manifest lists no languages."))
        {
            PlainName.Require("language code", language);
            Validate(items ?? throw new InvalidDataException($"The table manifest has no list of sheets for {language}."));
        }
    }

    private static void Validate(Dictionary<string, Item> items)
    {
        foreach (var (name, item) in items)
        {
            PlainName.Require("sheet name", name);
            PlainName.Require("sheet hash", item?.hash);
        }
    }

    public sealed class Item
    {
        public int size;
        public string? hash;
    }
}
