using SkiaSharp;

namespace Brackwen.Desktop;

/// <summary>A picture in the graphics device's memory.</summary>
internal sealed unsafe class DeviceTexture : IDisposable
{
    private readonly SDL_Renderer* renderer;
    private DeviceTexture? half;

    public DeviceTexture(SDL_Renderer* renderer, SKBitmap texels)
        : this(renderer, texels.Width, texels.Height, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC) =>
        Update(texels, texels.Info.Rect);

    /// <summary>A picture whose texels are all still to be given by <see cref="Update(nint, int, SKRectI)"/>.</summary>
    public static DeviceTexture Blank(SDL_Renderer* renderer, int width, int height) =>
        new(renderer, width, height, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC);

    /// <summary>A picture to draw into, which then replaces what lies under it when it is drawn.</summary>
    public static DeviceTexture Target(SDL_Renderer* renderer, int width, int height)
    {
        var target = new DeviceTexture(renderer, width, height, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET);
        SDL_SetTextureBlendMode(target.Handle, SDL_BlendMode.SDL_BLENDMODE_NONE);
        return target;
    }

    private DeviceTexture(SDL_Renderer* renderer, int width, int height, SDL_TextureAccess access)
    {
        this.renderer = renderer;
        Handle = Sdl.Check(SDL_CreateTexture(renderer, Pixels.Format, access, width, height));
        Size = new Vector2(width, height);
        SDL_SetTextureBlendMode(Handle, Sdl.Premultiplied);
    }

    public SDL_Texture* Handle { get; }

    public Vector2 Size { get; }

    public bool CanBeHalved => Size.X >= 2 && Size.Y >= 2;

    /// <summary>
    /// Stands in for a mipmap, which SDL lacks. Each texel is the mean of four; an odd last row or column is dropped.
    /// </summary>
    public DeviceTexture Half => half ??= Halve();

    public void Update(SKBitmap texels, SKRectI part) => Update(texels.GetAddress(part.Left, part.Top), texels.RowBytes, part);

    /// <param name="texels">The first of the part's, in rows <paramref name="rowBytes"/> apart.</param>
    public void Update(nint texels, int rowBytes, SKRectI part)
    {
        var area = new SDL_Rect { x = part.Left, y = part.Top, w = part.Width, h = part.Height };
        SDL_UpdateTexture(Handle, &area, texels, rowBytes);
        half?.Dispose();
        half = null;
    }

    public void Dispose()
    {
        half?.Dispose();
        SDL_DestroyTexture(Handle);
    }

    private DeviceTexture Halve()
    {
        var result = new DeviceTexture(renderer, (int)Size.X / 2, (int)Size.Y / 2, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET);
        var source = new SDL_FRect { w = 2 * result.Size.X, h = 2 * result.Size.Y };

        // It may be called while the picture is drawn into another target, which must be the one drawn into afterwards.
        var drawnInto = SDL_GetRenderTarget(renderer);
        SDL_SetRenderTarget(renderer, result.Handle);
        SDL_SetTextureBlendMode(Handle, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_RenderTexture(renderer, Handle, &source, null);
        SDL_SetTextureBlendMode(Handle, Sdl.Premultiplied);
        SDL_SetRenderTarget(renderer, drawnInto);
        return result;
    }
}
