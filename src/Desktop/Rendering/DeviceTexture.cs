using SkiaSharp;

namespace Brackwen.Desktop;

/// <summary>A picture in the graphics device's memory.</summary>
internal sealed unsafe class DeviceTexture : IDisposable
{
    public DeviceTexture(SDL_Renderer* renderer, SKBitmap texels)
    {
        const SDL_TextureAccess access = SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC;
        Handle = Sdl.Check(SDL_CreateTexture(renderer, Pixels.Format, access, texels.Width, texels.Height));
        Size = new Vector2(texels.Width, texels.Height);
        SDL_SetTextureBlendMode(Handle, Sdl.Premultiplied);
        Update(texels, texels.Info.Rect);
    }

    public SDL_Texture* Handle { get; }

    public Vector2 Size { get; }

    public void Update(SKBitmap texels, SKRectI part)
    {
        var area = new SDL_Rect { x = part.Left, y = part.Top, w = part.Width, h = part.Height };
        SDL_UpdateTexture(Handle, &area, texels.GetAddress(part.Left, part.Top), texels.RowBytes);
    }

    public void Dispose() => SDL_DestroyTexture(Handle);
}
