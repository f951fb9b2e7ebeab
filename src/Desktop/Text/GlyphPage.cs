using SkiaSharp;

namespace Brackwen.Desktop;

/// <summary>A texture that fills up with white glyphs, shelf by shelf.</summary>
internal sealed class GlyphPage : IDisposable
{
    private readonly SKCanvas canvas;
    private readonly List<SKRectI> shelves = [];

    public GlyphPage(int side)
    {
        Texture = new Texture("glyphs", side, side);
        Texels = new SKBitmap(Pixels.Layout(side, side));
        canvas = new SKCanvas(Texels);
        canvas.Clear();
        Changed = Texels.Info.Rect;
    }

    public Texture Texture { get; }

    public SKBitmap Texels { get; }

    /// <summary>The part that the renderer's copy lacks.</summary>
    public SKRectI Changed { get; set; }

    /// <summary>Paints a shape and tells where. Null when the page is full.</summary>
    /// <param name="growth">How far the shape is grown on every side, in texels.</param>
    /// <param name="bounds">Holds the grown shape.</param>
    public SKRectI? Add(SKPath shape, float growth, SKRectI bounds)
    {
        if (Reserve(bounds.Size) is not { } cell)
            return null;

        canvas.Translate(cell.Left - bounds.Left, cell.Top - bounds.Top);
        Paint(shape, growth);
        canvas.ResetMatrix();
        Changed = Changed.IsEmpty ? cell : SKRectI.Union(Changed, cell);
        return cell;
    }

    public void Dispose()
    {
        canvas.Dispose();
        Texels.Dispose();
    }

    private void Paint(SKPath shape, float growth)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawPath(shape, paint);
        if (growth <= 0)
            return;

        // A stroke turns inside out in a counter that is narrower than itself, and leaves a hole. Discs along the edge fill it.
        using var edge = new SKPathMeasure(shape);
        do
        {
            for (float along = 0; along < edge.Length; along += Math.Max(2, 1.5f * growth))
                canvas.DrawCircle(edge.GetPosition(along), Math.Max(0, growth - 0.5f), paint);
        }
        while (edge.NextContour());

        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2 * growth;
        canvas.DrawPath(shape, paint);
    }

    // A shelf is the free remainder of a row. Rows come in steps of height, so that small glyphs don't use up tall ones.
    private SKRectI? Reserve(SKSizeI size)
    {
        const int step = 8;
        int height = (size.Height + step - 1) / step * step;
        int index = shelves.FindIndex(shelf => shelf.Height == height && shelf.Width >= size.Width);
        if (index < 0)
        {
            int top = shelves is [.., var last] ? last.Bottom : 0;
            if (top + height > Texture.Height || size.Width > Texture.Width)
                return null;

            index = shelves.Count;
            shelves.Add(SKRectI.Create(0, top, Texture.Width, height));
        }

        var cell = SKRectI.Create(shelves[index].Location, size);
        shelves[index] = shelves[index] with { Left = cell.Right };
        return cell;
    }
}
