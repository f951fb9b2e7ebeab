/*
 * Turns one SVG file into a BakedSprite, or throws a ContentException that names the file. Bake
 * checks the root's attributes before it renders, since an oversized sprite would not fit on a
 * page. Its local functions read the attributes: Numbers refuses a wrong count or an unreadable
 * word, and Positive builds on it for single values above zero.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Brackwen.ContentBuild;

/// <summary>Reads one sprite's SVG file: its size, and the optional data-pivot, data-slice and data-bake of its root.</summary>
public static class SpriteSource
{
    public static BakedSprite Bake(string file)
    {
        XElement svg = SvgRasterizer.Load(file);
        var size = new Vector2(Positive("width", null), Positive("height", null));
        float scale = Positive("data-bake", SvgRasterizer.DefaultScale);
        // At a scale of 2 the longer side may have up to 2046 pixels: 2046 * 2 = 4092.
        if (Math.Max(size.X, size.Y) * scale > AtlasWriter.MaxSpriteSize)
            throw new ContentException($"{file}: bakes to more than {AtlasWriter.MaxSpriteSize} texels a side");

        Vector2 pivot = Numbers("data-pivot", 2) is { } point ? new Vector2(point[0], point[1]) : size / 2;
        float[]? slice = Numbers("data-slice", 4);
        if (slice is not null && (slice[0] + slice[2] > size.X || slice[1] + slice[3] > size.Y))
            throw new ContentException($"{file}: the borders of data-slice overlap");

        string name = Path.GetFileNameWithoutExtension(file);
        return new BakedSprite(name, SvgRasterizer.Render(svg, size, scale), size, pivot, slice);

        // With a null fallback the attribute is required, because a missing one then fails the
        // test too.
        float Positive(string attribute, float? fallback) =>
            (Numbers(attribute, 1)?[0] ?? fallback) is float value and > 0
                ? value
                : throw new ContentException($"{file}: {attribute} must be a number above 0");

        float[]? Numbers(string attribute, int count)
        {
            if (svg.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is not { } words)
                return null;

            float[] numbers = Array.ConvertAll(words, NumberOrNaN);
            return numbers.Length == count && numbers.All(float.IsFinite)
                ? numbers
                : throw new ContentException($"{file}: {attribute} must be {count} plain number(s)");
        }
    }

    /// <summary>
    /// NaN marks an unreadable word, so that the IsFinite check in Numbers refuses it along with
    /// infinities.
    /// </summary>
    private static float NumberOrNaN(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out float number) ? number : float.NaN;
}
