/*
 * Settles a box in Draw, first by aspect and then by fill, and emits it as one quad or, for a
 * sprite with slice borders, as up to nine through DrawSliced. An unsliced picture has its texture
 * rectangle cut by the same FillAmount as its box, so it is cropped and not squeezed. A sliced one
 * keeps its whole texture rectangle and is laid out again in the narrower box, right border
 * included.
 */
namespace Brackwen.Engine;

/// <summary>A sprite, or plain colour, stretched over a rectangle. The borders of a sliced sprite keep their size.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>The share of the width that is shown, from the left.</summary>
    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Fits the sprite into the rectangle without distorting it.</summary>
    public bool KeepAspect { get; set; }

    public bool Additive { get; set; }

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, Color color)
    {
        var box = Rect.Bounds;
        if (KeepAspect && Sprite is not null)
        {
            // The smaller ratio wins: a 50 by 50 sprite in a 200 by 100 box gives 4 and 2, hence
            // 100 by 100.
            var fit = box.Size / Sprite.Size;
            box = Box.Around(box.Center, Sprite.Size * Math.Min(fit.X, fit.Y));
        }

        box = LeftPart(box);
        // Negated so that NaN sizes are turned away too.
        if (!(box.Size.X > 0 && box.Size.Y > 0))
            return;

        if (Sprite is null || Sprite.Slice == default)
            list.Add(Sprite?.Texture, LeftPart(Sprite?.Uv ?? default), box, toScreen, color.Premultiplied(Additive));
        else
            DrawSliced(list, Sprite, box, toScreen, color.Premultiplied(Additive));
    }

    private static void DrawSliced(DrawList list, Sprite sprite, Box box, in Matrix3x2 toScreen, Vector4 color)
    {
        var (left, top, right, bottom) = (sprite.Slice.X, sprite.Slice.Y, sprite.Slice.Z, sprite.Slice.W);

        // Borders give way when the box is smaller than they are.
        var squeeze = Vector2.Min(Vector2.One, box.Size / new Vector2(left + right, top + bottom));
        var uv = sprite.Uv;
        var uvPerPixel = uv.Size / sprite.Size;
        // With borders of 20 and 20 in a width of 30, squeeze is 0.75: both shrink to 15 and the
        // middle column, now empty, is skipped below.
        ReadOnlySpan<float> x = [box.Min.X, box.Min.X + left * squeeze.X, box.Max.X - right * squeeze.X, box.Max.X];
        // Runs from top to bottom, against the rising v, so row + 1 is a cell's lower edge.
        ReadOnlySpan<float> y = [box.Max.Y, box.Max.Y - top * squeeze.Y, box.Min.Y + bottom * squeeze.Y, box.Min.Y];
        ReadOnlySpan<float> u = [uv.Min.X, uv.Min.X + left * uvPerPixel.X, uv.Max.X - right * uvPerPixel.X, uv.Max.X];
        ReadOnlySpan<float> v = [uv.Min.Y, uv.Min.Y + top * uvPerPixel.Y, uv.Max.Y - bottom * uvPerPixel.Y, uv.Max.Y];

        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var cell = new Box(new Vector2(x[column], y[row + 1]), new Vector2(x[column + 1], y[row]));
                var cellUv = new Box(new Vector2(u[column], v[row]), new Vector2(u[column + 1], v[row + 1]));
                if (cell.Size.X > 0 && cell.Size.Y > 0)
                    list.Add(sprite.Texture, cellUv, cell, toScreen, color);
            }
        }
    }

    private Box LeftPart(Box box) => new(box.Min, box.PointAt(new Vector2(FillAmount, 1)));
}
