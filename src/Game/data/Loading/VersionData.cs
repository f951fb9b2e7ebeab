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

    public sealed class Item
    {
        public int size;
        public string? hash;
    }
}
