using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Brackwen.Desktop;

/// <summary>How pictures pass between Skia and SDL: blue, green, red and alpha bytes, premultiplied.</summary>
internal static class Pixels
{
    public const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;

    public static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);

    /// <summary>Null when the bytes are no picture.</summary>
    public static SKBitmap? Decode(byte[]? png)
    {
        if (png is null)
            return null;

        using var data = SKData.CreateCopy(png);
        using var codec = SKCodec.Create(data);
        return codec is null ? null : SKBitmap.Decode(codec, Layout(codec.Info.Width, codec.Info.Height));
    }

    /// <summary>Each texel is the mean of four. An odd last row or column is dropped.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static unsafe SKBitmap Halve(SKBitmap source)
    {
        var (width, height, sourceWidth) = (source.Width / 2, source.Height / 2, source.Width);
        var result = new SKBitmap(Layout(width, height));
        uint* from = (uint*)source.GetPixels(), to = (uint*)result.GetPixels();
        for (int y = 0; y < height; y++)
        {
            uint* upper = from + 2 * y * sourceWidth, lower = upper + sourceWidth;
            for (int x = 0; x < width; x++, upper += 2, lower += 2)
            {
                *to++ = Mean(upper[0], upper[1], lower[0], lower[1])
                    | Mean(upper[0] >> 8, upper[1] >> 8, lower[0] >> 8, lower[1] >> 8) << 8;
            }
        }

        return result;
    }

    // Of every other byte: two channels at a time, with room between them for the sums.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Mean(uint a, uint b, uint c, uint d)
    {
        const uint mask = 0x00FF00FF, half = 0x00020002;
        return ((a & mask) + (b & mask) + (c & mask) + (d & mask) + half) >> 2 & mask;
    }
}
