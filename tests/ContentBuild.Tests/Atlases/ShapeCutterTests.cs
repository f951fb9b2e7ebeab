/*
 * Checks the cutting of a bitmap into rectangles, some marked opaque, that hold all that shows.
 * The first test draws random blobs and examines each texel against the pieces, with Near giving
 * the neighbourhood that filtering would read. The second measures how tight the cut is on a large
 * disc, and that an even haze is not cut at all. Draw makes the bitmaps for both, and whoever
 * receives one disposes it.
 */
using CsCheck;
using SkiaSharp;

namespace Brackwen.ContentBuild.Tests;

public sealed class ShapeCutterTests
{
    // Linear filtering reads the texels within one of a sampled point; past the edge the page repeats the edge.
    private const int Reach = 1;

    private static readonly Gen<SKBitmap> Drawings =
        Gen.Select(Gen.Int[1, 160], Gen.Int[1, 200], Blob.Array[1, 4], Draw);

    /// <summary>
    /// A property rather than a field: static fields are set in the order of the text, so a field
    /// here would still be null when Drawings reads it. One blob in three is translucent, with
    /// alpha 90.
    /// </summary>
    private static Gen<(float X, float Y, float Radius, float Angle, byte Alpha, bool Round)> Blob =>
        Gen.Select(Gen.Float[0, 1], Gen.Float[0, 1], Gen.Float[0.05f, 0.6f], Gen.Float[0, 90], Gen.Int[0, 2].Select(pick => pick == 0 ? (byte)90 : (byte)255),
            Gen.Bool);

    [Fact]
    public void The_pieces_cover_all_that_shows_once_and_their_opaque_part_only_solid_texels() =>
        Drawings.Sample(bitmap =>
        {
            using (bitmap)
            {
                // Null means that the bitmap is not cut; the whole of it then counts as one piece
                // that is not opaque.
                var pieces = ShapeCutter.Cut(bitmap) ?? [new ShapePiece(0, 0, bitmap.Width, bitmap.Height, false)];
                for (int y = 0; y < bitmap.Height; y++)
                {
                    for (int x = 0; x < bitmap.Width; x++)
                    {
                        // Right and Bottom are exclusive, so pieces that share an edge do not both
                        // hold its texels.
                        var holders = pieces.Where(piece => x >= piece.Left && x < piece.Right && y >= piece.Top && y < piece.Bottom);
                        Assert.True(holders.Count() <= 1, $"({x}, {y}) lies in two pieces.");
                        // A clear texel beside a visible one shows too, since filtering blends the
                        // two; pieces must therefore reach one texel past the figure.
                        if (Near(bitmap, x, y).Any(alpha => alpha > 0))
                            Assert.True(holders.Any(), $"({x}, {y}) shows but lies in no piece.");
                        if (holders.Any(piece => piece.Opaque))
                            Assert.True(Near(bitmap, x, y).All(alpha => alpha == 255), $"({x}, {y}) is opaque but not solid.");
                    }
                }
            }
        }, iter: 60);

    [Fact]
    public void A_sprite_is_cut_down_to_its_figure_and_its_solid_middle_is_opaque()
    {
        using var disc = Draw(1000, 1000, [(0.5f, 0.5f, 0.45f, 0, 255, true)]);
        using var haze = Draw(40, 30, []);
        haze.Erase(new SKColor(0, 0, 0, 40));

        var pieces = ShapeCutter.Cut(disc)!;

        int Area(bool opaque) => pieces.Where(piece => piece.Opaque == opaque).Sum(piece => (piece.Right - piece.Left) * (piece.Bottom - piece.Top));
        // The disc has a radius of 450, so its pieces cover at least its area, about 636,000. The
        // square around it with one texel of reach on each side is 902 wide; staying under 95% of
        // that proves that corners are cut away.
        Assert.InRange(Area(true) + Area(false), Math.PI * 450 * 450, 0.95 * 902 * 902);
        Assert.InRange(Area(true), 0.5 * Math.PI * 450 * 450, Math.PI * 450 * 450);
        Assert.Null(ShapeCutter.Cut(haze));
    }

    /// <summary>
    /// Gives nine alphas; at a border the clamp counts the edge texels again.
    /// </summary>
    private static IEnumerable<byte> Near(SKBitmap bitmap, int x, int y) =>
        from dy in Enumerable.Range(-Reach, 2 * Reach + 1)
        from dx in Enumerable.Range(-Reach, 2 * Reach + 1)
        select bitmap.GetPixel(Math.Clamp(x + dx, 0, bitmap.Width - 1), Math.Clamp(y + dy, 0, bitmap.Height - 1)).Alpha;

    /// <summary>Round or square blobs, by fractions of the size, antialiased as the atlases are.</summary>
    private static SKBitmap Draw(int width, int height, (float X, float Y, float Radius, float Angle, byte Alpha, bool Round)[] blobs)
    {
        var bitmap = SvgRasterizer.NewBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        foreach (var (x, y, radius, angle, alpha, round) in blobs)
        {
            using var paint = new SKPaint { Color = new SKColor(200, 60, 20, alpha), IsAntialias = true };
            // The radius is a fraction of the shorter side; a square blob is really a bar of 2r by
            // 2r/3, turned about its centre.
            float r = radius * Math.Min(width, height);
            canvas.Save();
            canvas.RotateDegrees(angle, x * width, y * height);
            if (round)
                canvas.DrawCircle(x * width, y * height, r, paint);
            else
                canvas.DrawRect(x * width - r, y * height - r / 3, 2 * r, 2 * r / 3, paint);
            canvas.Restore();
        }

        return bitmap;
    }
}
