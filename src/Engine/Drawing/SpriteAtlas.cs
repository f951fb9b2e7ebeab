/*
 * Parses a JSON description of texture pages and sprites into a lookup by name. Read builds the
 * pages first, because each sprite names its page by index, then passes on a lazy sequence that
 * the constructor's ToDictionary runs to its end while the JSON document is still open. Later
 * lookups touch only the dictionary.
 */
using System.Text.Json;

namespace Brackwen.Engine;

public sealed class SpriteAtlas(IEnumerable<Sprite> sprites) : Asset
{
    private readonly Dictionary<string, Sprite> byName = sprites.ToDictionary(sprite => sprite.Name);

    public IReadOnlyCollection<Sprite> Sprites => byName.Values;

    public Sprite this[string name] =>
        Find(name) ?? throw new KeyNotFoundException($"The atlas {Name} has no sprite \"{name}\".");

    public static SpriteAtlas Read(byte[] json)
    {
        using var document = JsonDocument.Parse(json);
        var pages = document.RootElement.GetProperty("pages").EnumerateArray().Select(ReadPage).ToArray();
        return new SpriteAtlas(
            document.RootElement.GetProperty("sprites").EnumerateArray().Select(item => ReadSprite(item, pages)));
    }

    public Sprite? Find(string? name) => name is null ? null : byName.GetValueOrDefault(name);

    private static Texture ReadPage(JsonElement page) =>
        new(page.GetProperty("file").GetString()!, page.GetProperty("width").GetInt32(), page.GetProperty("height").GetInt32());

    private static Sprite ReadSprite(JsonElement item, Texture[] pages)
    {
        Vector2 Pair(string x, string y) => new(item.GetProperty(x).GetSingle(), item.GetProperty(y).GetSingle());

        var page = pages[item.GetProperty("page").GetInt32()];
        var texels = new Vector2(page.Width, page.Height);
        var size = Pair("width", "height");
        var pivot = Pair("pivotX", "pivotY");
        // A missing or null slice means no borders; an array needs at least four numbers, or the
        // Vector4 constructor throws.
        var slice = item.TryGetProperty("slice", out var borders) && borders.ValueKind == JsonValueKind.Array
            ? new Vector4([.. borders.EnumerateArray().Select(border => border.GetSingle())])
            : default;
        // The pivot counts down from the top left while Bounds has y up: size 100 by 40 with pivot
        // (50, 10) gives (-50, -30) to (50, 10).
        return new Sprite(
            item.GetProperty("name").GetString()!,
            page,
            Box.At(Pair("x", "y") / texels, Pair("w", "h") / texels),
            Box.At(new Vector2(-pivot.X, pivot.Y - size.Y), size),
            slice);
    }
}
