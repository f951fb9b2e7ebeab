using SkiaSharp;

namespace Brackwen.ContentBuild;

/// <summary>A picture on its way into an atlas. All measures but the bitmap's own are pixels at 1280x720.</summary>
/// <param name="Pivot">From the top left.</param>
/// <param name="Slice">The left, top, right and bottom borders that keep their size when the sprite is stretched.</param>
public sealed record BakedSprite(string Name, SKBitmap Bitmap, Vector2 Size, Vector2 Pivot, float[]? Slice = null) : IDisposable
{
    public void Dispose() => Bitmap.Dispose();
}
