/*
 * Turns SDL's null results into exceptions and names a shared blend mode.
 */
namespace Brackwen.Desktop;

/// <summary>What every user of SDL shares.</summary>
internal static unsafe class Sdl
{
    public const SDL_BlendMode Premultiplied = (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED;

    public static string LastError => SDL_GetError() ?? "";

    /// <summary>
    /// Returns a non-null pointer unchanged, so that a call can be wrapped in place.
    /// </summary>
    public static T* Check<T>(T* result) where T : unmanaged =>
        result is not null ? result : throw new DesktopException(LastError);
}
