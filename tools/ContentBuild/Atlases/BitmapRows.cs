using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brackwen.ContentBuild;

internal static class BitmapRows
{
    /// <summary>One row of a bitmap of four bytes a texel, in place.</summary>
    public static Span<uint> Row(this SKBitmap bitmap, int y) =>
        MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan().Slice(y * bitmap.RowBytes, bitmap.Width * sizeof(uint)));
}
