using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Brackwen.ContentBuild;

/// <summary>Turns SVG documents into premultiplied bitmaps.</summary>
public static class SvgRasterizer
{
    /// <summary>Texels for each pixel of the 1280x720 picture.</summary>
    public const float DefaultScale = 2;

    /// <summary>Returns the root element of an SVG file.</summary>
    public static XElement Load(string file)
    {
        try
        {
            XElement root = XElement.Load(file);
            return root.Name == XName.Get("svg", "http://www.w3.org/2000/svg")
                ? root
                : throw new ContentException($"{file}: the root is not an <svg> of the SVG namespace");
        }
        catch (XmlException e)
        {
            throw new ContentException($"{file}: {e.Message}");
        }
    }

    /// <summary>Draws the whole document, which is <paramref name="size"/> pixels large.</summary>
    public static SKBitmap Render(XElement svg, Vector2 size, float scale = DefaultScale)
    {
        var bitmap = NewBitmap((int)MathF.Ceiling(size.X * scale), (int)MathF.Ceiling(size.Y * scale));
        using var document = new SKSvg();
        using var canvas = new SKCanvas(bitmap);
        // The drawing fills whole texels, so that the edges of a tile are as solid as its middle.
        canvas.Scale(bitmap.Width / size.X, bitmap.Height / size.Y);
        if (document.FromSvg(svg.ToString(SaveOptions.DisableFormatting)) is { } picture)
            canvas.DrawPicture(picture);
        return bitmap;
    }

    /// <summary>
    /// Draws what lies within <paramref name="area"/> (in the document's user units) and cuts it down to what is visible,
    /// with a clear rim. The sprite's pivot is the document's origin. Returns null when nothing is visible.
    /// </summary>
    public static BakedSprite? RenderTrimmed(string name, XElement svg, SKRectI area, float scale = DefaultScale)
    {
        var framed = new XElement(svg);
        framed.SetAttributeValue("width", area.Width);
        framed.SetAttributeValue("height", area.Height);
        framed.SetAttributeValue("viewBox", FormattableString.Invariant($"{area.Left} {area.Top} {area.Width} {area.Height}"));
        using SKBitmap whole = Render(framed, new Vector2(area.Width, area.Height), scale);
        if (VisibleBounds(whole) is not { } bounds)
            return null;

        bounds.Inflate(2, 2);
        var trimmed = NewBitmap(bounds.Width, bounds.Height);
        using (var canvas = new SKCanvas(trimmed))
        using (var image = SKImage.FromPixels(whole.PeekPixels()))
            canvas.DrawImage(image, -bounds.Left, -bounds.Top, SKSamplingOptions.Default);

        Vector2 topLeft = new Vector2(area.Left, area.Top) + new Vector2(bounds.Left, bounds.Top) / scale;
        return new BakedSprite(name, trimmed, new Vector2(bounds.Width, bounds.Height) / scale, -topLeft);
    }

    /// <summary>A clear bitmap in the one format that the atlas code works in.</summary>
    public static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    private static SKRectI? VisibleBounds(SKBitmap bitmap)
    {
        SKRectI? bounds = null;
        for (int y = 0; y < bitmap.Height; y++)
        {
            // Premultiplied: a clear texel is zero in every channel.
            Span<uint> row = bitmap.Row(y);
            int first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;

            var line = new SKRectI(first, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1);
            bounds = bounds is { } above ? SKRectI.Union(above, line) : line;
        }

        return bounds;
    }
}
