using SkiaSharp;

namespace Brackwen.ContentBuild;

/// <summary>
/// Cuts a sprite into the rectangles that are cheapest to draw: a stack of bands, each trimmed to what it shows, and each split
/// into translucent rims and a core that hides whatever lies behind it, where that is large. Measures are texels of the bitmap.
/// </summary>
/// <remarks>
/// The renderer uses these only where it samples the full-size page with linear filtering, which reads the texels within
/// one of each sampled point. So a band reaches one texel past the last visible texel, and a core keeps one texel inside the
/// last solid one. Past the bitmap's edge the page repeats its edge texels, and so does this.
/// </remarks>
public static class ShapeCutter
{
    private const int Reach = 1;

    private static readonly int[] BandCounts = [1, 2, 3, 4, 6, 8];

    // A rasteriser shades blocks of four by four pixels, so every edge between two triangles costs a strip of pixels shaded
    // twice: at two texels a pixel, about eight texels for each texel of its length.
    private const float EdgeCost = 8;

    // What an opaque texel costs against a blended one, which must read what lies behind it.
    private const float OpaqueShare = 0.5f;

    // A core smaller than this is drawn with its rims: switching the blending costs more than it saves.
    private const int LeastCoreTexels = 256 * 256;

    /// <summary>Null when the whole rectangle, blended, is the cheapest to draw.</summary>
    public static ShapePiece[]? Cut(SKBitmap bitmap)
    {
        int width = bitmap.Width, height = bitmap.Height;
        var (first, last) = Spans(bitmap);
        var solid = SolidTexels(bitmap);
        var whole = new ShapePiece(0, 0, width, height, false);
        var cheapest = BandCounts.Where(bands => bands <= height)
            .Select(bands => Bands(first, last, solid, width, height, bands))
            .Append([whole])
            .MinBy(Cost)!;
        return cheapest is [var only] && only == whole ? null : cheapest;
    }

    /// <summary>The texels shaded, counting those along the edges between triangles, and an opaque one as half.</summary>
    private static float Cost(ShapePiece[] pieces) => pieces.Sum(piece =>
    {
        int w = piece.Right - piece.Left, h = piece.Bottom - piece.Top;

        // Each piece's diagonal, and the edges that it shares with the pieces beside and below it.
        return w * h * (piece.Opaque ? OpaqueShare : 1) + EdgeCost * (MathF.Sqrt(w * w + h * h) + h + w);
    });

    private static ShapePiece[] Bands(int[] first, int[] last, bool[,] solid, int width, int height, int bands)
    {
        var pieces = new List<ShapePiece>();
        for (int band = 0; band < bands; band++)
        {
            int top = band * height / bands, bottom = (band + 1) * height / bands;

            // What any texel of the band may show, from its own row's neighbours.
            int left = width, right = 0, shownTop = bottom, shownBottom = top;
            for (int y = top; y < bottom; y++)
            {
                for (int near = Math.Max(0, y - Reach); near <= Math.Min(height - 1, y + Reach); near++)
                {
                    if (first[near] > last[near])
                        continue;
                    left = Math.Min(left, Math.Max(0, first[near] - Reach));
                    right = Math.Max(right, Math.Min(width, last[near] + 1 + Reach));
                    shownTop = Math.Min(shownTop, y);
                    shownBottom = Math.Max(shownBottom, y + 1);
                }
            }

            if (left < right)
                AddBand(pieces, solid, left, right, shownTop, shownBottom);
        }

        // A piece just like the one above it, and touching it, joins it.
        for (int i = pieces.Count - 1; i > 0; i--)
        {
            var (above, below) = (pieces[i - 1], pieces[i]);
            if (below with { Top = above.Top } == above with { Bottom = below.Bottom } && above.Bottom == below.Top)
            {
                pieces[i - 1] = above with { Bottom = below.Bottom };
                pieces.RemoveAt(i);
            }
        }

        return [.. pieces];
    }

    private static void AddBand(List<ShapePiece> pieces, bool[,] solid, int left, int right, int top, int bottom)
    {
        // The longest run of columns that are solid from the band's top to its bottom.
        int coreLeft = 0, coreRight = 0;
        for (int x = left, runStart = left; x < right; x++)
        {
            bool isSolid = true;
            for (int y = top; y < bottom && isSolid; y++)
                isSolid = solid[y, x];
            if (!isSolid)
                runStart = x + 1;
            else if (x + 1 - runStart > coreRight - coreLeft)
                (coreLeft, coreRight) = (runStart, x + 1);
        }

        if ((coreRight - coreLeft) * (bottom - top) < LeastCoreTexels && (coreLeft, coreRight) != (left, right))
        {
            pieces.Add(new ShapePiece(left, top, right, bottom, false));
            return;
        }

        if (coreLeft > left)
            pieces.Add(new ShapePiece(left, top, coreLeft, bottom, false));
        pieces.Add(new ShapePiece(coreLeft, top, coreRight, bottom, true));
        if (coreRight < right)
            pieces.Add(new ShapePiece(coreRight, top, right, bottom, false));
    }

    /// <summary>The first and last column of each row with a texel that is not clear; first > last in a clear row.</summary>
    private static (int[] First, int[] Last) Spans(SKBitmap bitmap)
    {
        int[] first = new int[bitmap.Height], last = new int[bitmap.Height];
        for (int y = 0; y < bitmap.Height; y++)
        {
            // Premultiplied: a clear texel is zero in every channel.
            Span<uint> row = bitmap.Row(y);
            first[y] = row.IndexOfAnyExcept(0u) is int x and >= 0 ? x : bitmap.Width;
            last[y] = row.LastIndexOfAnyExcept(0u);
        }

        return (first, last);
    }

    /// <summary>Texels whose neighbours within reach, this one included, are all fully opaque.</summary>
    private static bool[,] SolidTexels(SKBitmap bitmap)
    {
        int width = bitmap.Width, height = bitmap.Height;
        var opaque = new bool[height, width];
        for (int y = 0; y < height; y++)
        {
            Span<uint> row = bitmap.Row(y);
            for (int x = 0; x < width; x++)
                opaque[y, x] = row[x] >> 24 == 255;
        }

        var solid = new bool[height, width];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                bool all = true;
                for (int dy = -Reach; dy <= Reach && all; dy++)
                {
                    for (int dx = -Reach; dx <= Reach && all; dx++)
                        all = opaque[Math.Clamp(y + dy, 0, height - 1), Math.Clamp(x + dx, 0, width - 1)];
                }

                solid[y, x] = all;
            }
        }

        return solid;
    }
}
