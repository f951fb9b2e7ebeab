/*
 * Lays out an atlas's sprites on pages and writes each page as a PNG, then an index that says
 * where each sprite went. Write asks AtlasPacker for cells that hold a sprite with its margin,
 * copies the sprites in with CopyWithMargin, and notes their places with Describe. A sprite is
 * known by its position in the input list throughout, so sizes, cells and index entries must keep
 * that order. The index comes last because it lists the finished pages.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using SkiaSharp;

namespace Brackwen.ContentBuild;

/// <summary>Packs sprites and writes the built form of an atlas: a JSON index and its PNG pages.</summary>
public static class AtlasWriter
{
    public const int MaxPageSize = 4096;
    /// <summary>
    /// 4096 - 2 * 2 = 4092, so the largest sprite and its margins just fill a page.
    /// </summary>
    public const int MaxSpriteSize = MaxPageSize - 2 * Margin;

    // Each sprite's edge texels are repeated this far out, so that filtering never reaches a neighbour and tiles show no seam.
    private const int Margin = 2;

    /// <summary>
    /// A sprite without borders has a null slice, which this leaves out of the index.
    /// </summary>
    private static readonly JsonSerializerOptions IndexFormat =
        new() { DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull };

    private static readonly SKPngEncoderOptions QuickPng = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 2);

    /// <param name="resource">The atlas's resource path, such as "Atlas/SkillIcon".</param>
    public static void Write(ResourceWriter writer, string resource, IReadOnlyList<BakedSprite> sprites)
    {
        SKSizeI[] sizes = [.. sprites.Select(sprite => sprite.Bitmap.Info.Size + new SKSizeI(2 * Margin, 2 * Margin))];
        var pages = new List<object>();
        var entries = new object[sprites.Count];
        foreach (PageLayout layout in AtlasPacker.Pack(sizes, MaxPageSize))
        {
            using SKBitmap page = SvgRasterizer.NewBitmap(layout.Width, layout.Height);
            foreach ((int index, SKRectI cell) in layout.Cells)
            {
                CopyWithMargin(sprites[index].Bitmap, page, cell);
                // The page joins the list only after its file is written, so the count is still
                // this page's index.
                entries[index] = Describe(sprites[index], pages.Count, cell);
            }

            string file = $"{resource}.{pages.Count}.png";
            using SKPixmap texels = page.PeekPixels();
            using SKData png = texels.Encode(QuickPng) ?? throw new ContentException($"{file}: could not be encoded");
            writer.WriteBytes(file, png.AsSpan());
            pages.Add(new { file, width = layout.Width, height = layout.Height });
        }

        writer.WriteText($"{resource}.atlas", JsonSerializer.Serialize(new { pages, sprites = entries }, IndexFormat));
    }

    private static void CopyWithMargin(SKBitmap sprite, SKBitmap page, SKRectI cell)
    {
        for (int y = 0; y < cell.Height; y++)
        {
            // For a sprite 10 rows high the cell has 14: y from 0 to 2 reads row 0, and y from 11
            // to 13 reads row 9.
            Span<uint> from = sprite.Row(Math.Clamp(y - Margin, 0, sprite.Height - 1));
            Span<uint> to = page.Row(cell.Top + y).Slice(cell.Left, cell.Width);
            to[..Margin].Fill(from[0]);
            from.CopyTo(to[Margin..]);
            to[^Margin..].Fill(from[^1]);
        }
    }

    private static object Describe(BakedSprite sprite, int page, SKRectI cell) => new
    {
        name = sprite.Name,
        page,
        x = cell.Left + Margin,
        y = cell.Top + Margin,
        w = sprite.Bitmap.Width,
        h = sprite.Bitmap.Height,
        width = sprite.Size.X,
        height = sprite.Size.Y,
        pivotX = sprite.Pivot.X,
        pivotY = sprite.Pivot.Y,
        slice = sprite.Slice,
    };
}
