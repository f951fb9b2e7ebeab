namespace Brackwen.Desktop;

/// <summary>The game's window with its renderer. It belongs to the thread that opened it.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    private const string Title = "Brackwen";
    private const string OffscreenDriver = "offscreen";

    // An enlarged window leaves the rest for its frame: a title bar beyond the display's edge could not be reached.
    private const float MostOfDisplay = 0.9f;

    private readonly SDL_Window* handle;

    private GameWindow(int width, int height, SDL_WindowFlags flags, IResourceFiles files, SkiaGlyphs glyphs)
    {
        // Nothing is drawn with depth, so a depth buffer would only cost memory and time.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        handle = Sdl.Check(SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN));
        Renderer = new Renderer(handle, files, glyphs);
    }

    public Renderer Renderer { get; }

    /// <exception cref="DesktopException">There is no display.</exception>
    public static GameWindow Open(IResourceFiles files, SkiaGlyphs glyphs)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        ChooseDriver();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DesktopException("there is no display to open a window on.");

        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = new GameWindow((int)Screen.DefaultSize.X, (int)Screen.DefaultSize.Y, flags, files, glyphs);
        window.FitToDisplay();
        SDL_SetWindowMinimumSize(window.handle, 320, 180);
        SDL_ShowWindow(window.handle);
        return window;
    }

    /// <summary>A window that needs no display, for taking pictures.</summary>
    public static GameWindow OpenOffscreen(int width, int height, IResourceFiles files, SkiaGlyphs glyphs)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, OffscreenDriver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        bool started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
        return started ? new GameWindow(width, height, 0, files, glyphs) : throw new DesktopException(Sdl.LastError);
    }

    /// <summary>
    /// A message box, which needs no game window. Returns when it is dismissed, or at once where no box can show: the
    /// caller has printed the message too.
    /// </summary>
    public static void ShowError(string message)
    {
        ChooseDriver();
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, MessageLines.Wrap(message), null);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_DestroyWindow(handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    // Left to itself SDL falls back to a driver that shows nothing, and the game would run unseen.
    private static void ChooseDriver() => SDL_SetHint(SDL_HINT_VIDEO_DRIVER, OperatingSystem.IsLinux() ? "x11,wayland" : "");

    // Where windows are measured in pixels, a dense display would make this one tiny, and a small display would cut it off.
    private void FitToDisplay()
    {
        SDL_Rect room;
        var display = SDL_GetDisplayForWindow(handle);
        if (!SDL_GetDisplayUsableBounds(display, &room))
            return;

        float fit = Math.Min(room.w / Screen.DefaultSize.X, room.h / Screen.DefaultSize.Y);
        float enlarged = Math.Min(SDL_GetDisplayContentScale(display), MostOfDisplay * fit);
        var size = Screen.DefaultSize * Math.Min(Math.Max(1, enlarged), fit);
        if (size == Screen.DefaultSize)
            return;

        SDL_SetWindowSize(handle, (int)size.X, (int)size.Y);
        SDL_SetWindowPosition(handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
    }
}
