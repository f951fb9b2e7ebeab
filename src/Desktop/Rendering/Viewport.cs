namespace Brackwen.Desktop;

/// <summary>Where the picture lies in a window: as large as fits, centred between bars, on whole pixels.</summary>
/// <param name="Corner">The picture's bottom left corner, in pixels from the window's top left.</param>
/// <param name="Scale">Pixels in a screen point.</param>
public readonly record struct Viewport(Vector2 Corner, float Scale)
{
    public static Viewport Fit(int width, int height)
    {
        var window = new Vector2(Math.Max(1, width), Math.Max(1, height));
        float scale = Math.Min(window.X / Screen.Width, window.Y / Screen.Height);
        var picture = Screen.Size * scale;
        return new Viewport(Vector2.Round(new Vector2(window.X - picture.X, window.Y + picture.Y) / 2), scale);
    }

    public Vector2 ToPixels(Vector2 point) => Corner + point * new Vector2(Scale, -Scale);

    public Vector2 ToScreen(Vector2 pixel) => (pixel - Corner) / new Vector2(Scale, -Scale);
}
