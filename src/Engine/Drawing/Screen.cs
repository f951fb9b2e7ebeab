namespace Brackwen.Engine;

/// <summary>The picture in screen points, which start at the bottom left. The host scales it to its window.</summary>
public static class Screen
{
    public static readonly Vector2 DefaultSize = new(1280, 720);

    private static Box? safeArea;

    public static Vector2 Size { get; set; } = DefaultSize;

    public static float Width => Size.X;

    public static float Height => Size.Y;

    public static Box Bounds => new(Vector2.Zero, Size);

    /// <summary>The part that nothing covers; the whole screen unless the host says otherwise.</summary>
    public static Box SafeArea
    {
        get => safeArea ?? Bounds;
        set => safeArea = value;
    }

    /// <summary>Device pixels in a screen point.</summary>
    public static float PixelScale { get; set; } = 1;

    /// <summary>Frames a second that the host should not exceed; 0 for no cap.</summary>
    public static int FrameCap { get; set; }

    public static bool KeepAwake { get; set; }

    internal static void Reset()
    {
        Size = DefaultSize;
        safeArea = null;
        PixelScale = 1;
        FrameCap = 60;
        KeepAwake = false;
    }
}
