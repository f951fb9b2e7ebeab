using Brackwen.Desktop;
using SkiaSharp;

namespace Brackwen.Playtest;

/// <summary>A headless game with the real fonts, whose frames can be drawn by the real renderer. It needs no display.</summary>
public class RenderedGame : HeadlessGame
{
    private GameWindow? window;
    private (int Width, int Height) windowSize;

    public RenderedGame() => Glyphs = new SkiaGlyphs(Files);

    public SkiaGlyphs Glyphs { get; }

    /// <summary>The picture of the last frame, as a window of that size shows it.</summary>
    public SKBitmap Capture(int width = 1280, int height = 720)
    {
        if (window is null || windowSize != (width, height))
        {
            window?.Dispose();
            window = GameWindow.OpenOffscreen(width, height, Files, Glyphs);
            windowSize = (width, height);
        }

        window.Renderer.DrawFrame();
        return window.Renderer.ReadPixels();
    }

    public void SaveShot(string pngPath, int width = 1280, int height = 720)
    {
        using var picture = Capture(width, height);
        using var texels = picture.PeekPixels();
        using var png = texels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(pngPath))!);
        File.WriteAllBytes(pngPath, png.AsSpan());
    }

    public override void Dispose()
    {
        Stop();
        window?.Dispose();
        window = null;
        Glyphs.Dispose();
        base.Dispose();
    }

    protected override IGlyphSource CreateGlyphs() => Glyphs;
}
