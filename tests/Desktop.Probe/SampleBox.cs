using SDL;
using static SDL.SDL3;

namespace Brackwen.Desktop.Probe;

/// <summary>An error box of lines that it is given as they stand, to hold the game's own against.</summary>
internal static unsafe class SampleBox
{
    /// <summary>Returns when the box is dismissed.</summary>
    public static bool Show(string lines)
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        return SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Brackwen", lines, null);
    }
}
