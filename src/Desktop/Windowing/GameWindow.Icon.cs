/*
 * Cuts a sprite out of its texture file, scales it to a square and hands it to SDL as the window's
 * icon. A file that can't be decoded leaves the icon as it was.
 */
using SkiaSharp;

namespace Brackwen.Desktop;

public sealed unsafe partial class GameWindow
{
    private const int IconSide = 128;

    /// <summary>Makes a roughly square sprite the window's icon.</summary>
    public void SetIcon(Sprite sprite, IResourceFiles files)
    {
        using var page = Pixels.Decode(files.Read(sprite.Texture.File));
        if (page is null)
            return;

        var texels = new Vector2(page.Width, page.Height);
        // Uv holds fractions of the page: 0.25 on a page 1024 texels wide is texel 256.
        var (min, max) = (sprite.Uv.Min * texels, sprite.Uv.Max * texels);
        using var whole = page.PeekPixels();
        using var part = whole.ExtractSubset(SKRectI.Round(new SKRect(min.X, min.Y, max.X, max.Y)))!;
        using var icon = new SKBitmap(Pixels.Layout(IconSide, IconSide).WithAlphaType(SKAlphaType.Unpremul));
        using var target = icon.PeekPixels();
        part.ScalePixels(target, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));

        // The surface borrows the bitmap's pixels, so it must be destroyed before icon is
        // disposed.
        var surface = SDL_CreateSurfaceFrom(IconSide, IconSide, Pixels.Format, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(handle, surface);
        SDL_DestroySurface(surface);
    }
}
