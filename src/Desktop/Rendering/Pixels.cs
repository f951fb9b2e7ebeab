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
}
