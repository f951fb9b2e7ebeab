using SkiaSharp;

namespace Brackwen.Desktop;

/// <summary>Draws the engine's picture into a window.</summary>
public sealed unsafe class Renderer : IDisposable
{
    // Linear filtering blends two texels each way. Much beyond that it skips some, and edges turn ragged.
    private const float MostTexelsPerPixel = 2.6f;

    // Texels in a screen point of a sprite that is drawn at its own size.
    private const float BakeScale = 2;

    // Any further, and neighbours on an atlas page would run into each other.
    private const int MostReduction = 4;

    private readonly SDL_Renderer* handle;
    private readonly SkiaGlyphs glyphs;
    private readonly TextureCache textures;
    private readonly QuadBuffer quads;
    private readonly DrawList list = new();
    private DeviceTexture? world;

    internal Renderer(SDL_Window* window, IResourceFiles files, SkiaGlyphs glyphs)
    {
        handle = Sdl.Check(SDL_CreateRenderer(window, (byte*)null));
        SDL_SetRenderDrawBlendMode(handle, Sdl.Premultiplied);
        SDL_SetRenderDrawColor(handle, 0, 0, 0, 255);
        this.glyphs = glyphs;
        textures = new TextureCache(handle, files, glyphs);
        quads = new QuadBuffer(handle);
    }

    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetRenderOutputSize(handle, &width, &height);
            return Viewport.Fit(width, height);
        }
    }

    internal bool WaitsForDisplay
    {
        set => SDL_SetRenderVSync(handle, value ? 1 : 0);
    }

    /// <summary>
    /// The share of the window's resolution at which the world is drawn, before it is stretched over the window; texts and
    /// buttons on the canvases are drawn at the full resolution all the same.
    /// </summary>
    public float WorldScale { get; set; } = 1;

    /// <summary>Draws the scene as the engine's last frame has left it.</summary>
    /// <param name="nudge">Moves the world, in screen points. Texts and buttons stay still.</param>
    public void DrawFrame(Vector2 nudge = default)
    {
        float scale = Viewport.Scale;
        Screen.PixelScale = scale;
        glyphs.Prepare(scale);

        // By whole pixels, so that nothing blurs.
        App.Draw(list, Vector2.Round(nudge * scale) / scale);
        Draw(list);
    }

    public void Draw(DrawList picture)
    {
        textures.Prepare(picture);
        SDL_RenderClear(handle);
        int worldBatches = WorldScale < 1 ? picture.WorldBatchCount : 0;
        if (worldBatches > 0)
            DrawSmaller(picture, picture.Batches[..worldBatches]);
        var frame = Viewport;
        Draw(picture, picture.Batches[worldBatches..], frame, frame.Scale);
    }

    public void Present() => SDL_RenderPresent(handle);

    /// <param name="pixelsPerPoint">For the choice of a page's halved copy, which a smaller picture would otherwise need.</param>
    private void Draw(DrawList picture, ReadOnlySpan<DrawBatch> batches, in Viewport frame, float pixelsPerPoint)
    {
        foreach (var batch in batches)
        {
            ClipTo(batch.Clip, frame);
            var vertices = picture.Vertices.Slice(batch.FirstVertex, batch.VertexCount);
            for (; !vertices.IsEmpty; vertices = vertices[4..])
                AddQuad(batch.Texture, vertices[..4], frame, pixelsPerPoint);
            quads.Flush();
        }
    }

    /// <summary>
    /// Draws batches into the top left of a picture, at <see cref="WorldScale"/> times the window's size, and stretches that
    /// part over the window. The picture keeps the window's full size, so that a change of scale needs no new one.
    /// </summary>
    private void DrawSmaller(DrawList picture, ReadOnlySpan<DrawBatch> batches)
    {
        int width, height;
        SDL_GetRenderOutputSize(handle, &width, &height);
        if (world is null || world.Size != new Vector2(width, height))
        {
            world?.Dispose();
            world = DeviceTexture.Target(handle, width, height);
        }

        var size = Vector2.Max(Vector2.One, Vector2.Round(new Vector2(width, height) * WorldScale));
        var part = new SDL_FRect { w = size.X, h = size.Y };

        // Pages are sampled as in the window, or a smaller picture would need their halved copies, and memory for them.
        float pixelsPerPoint = Viewport.Fit(width, height).Scale;
        SDL_SetRenderTarget(handle, world.Handle);
        SDL_RenderClear(handle);
        Draw(picture, batches, Viewport.Fit((int)size.X, (int)size.Y), pixelsPerPoint);
        SDL_SetRenderTarget(handle, null);
        SDL_SetRenderClipRect(handle, null);
        SDL_RenderTexture(handle, world.Handle, &part, null);
    }

    /// <summary>What has been drawn and not yet presented.</summary>
    public SKBitmap ReadPixels()
    {
        SDL_SetRenderClipRect(handle, null);
        var surface = Sdl.Check(SDL_RenderReadPixels(handle, null));
        var bitmap = new SKBitmap(Pixels.Layout(surface->w, surface->h).WithAlphaType(SKAlphaType.Opaque));
        SDL_ConvertPixels(surface->w, surface->h, surface->format, surface->pixels, surface->pitch,
            Pixels.Format, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_DestroySurface(surface);
        return bitmap;
    }

    /// <summary>Loads one more of the foreseen resources, unless the one before is still on its way to the device.</summary>
    internal void LoadAhead()
    {
        if (textures.IsLoading || Resources.LoadForeseen() is not SpriteAtlas atlas)
            return;
        foreach (var sprite in atlas.Sprites)
            textures.Request(sprite.Texture);
    }

    /// <summary>For when the device has lost its memory.</summary>
    internal void ForgetTextures()
    {
        textures.Clear();
        world?.Dispose();
        world = null;
    }

    public void Dispose()
    {
        world?.Dispose();
        textures.Dispose();
        SDL_DestroyRenderer(handle);
    }

    // The lesser of the two directions counts, so that a squeezed sprite stays sharp along its length.
    private static float TexelsPerPoint(ReadOnlySpan<Vertex> quad, Vector2 texels)
    {
        float Along(in Vertex a, in Vertex b) =>
            ((a.Uv - b.Uv) * texels).LengthSquared() / (a.Position - b.Position).LengthSquared();

        return MathF.Sqrt(Math.Min(Along(quad[0], quad[1]), Along(quad[0], quad[3])));
    }

    // A spark that shrinks away is too quick to look ragged, and changing copies for each would split its batch.
    private static bool IsAtRest(ReadOnlySpan<Vertex> quad) => quad[0].Position.Y == quad[1].Position.Y && quad[0].Color.W > 0;

    private void AddQuad(Texture? texture, ReadOnlySpan<Vertex> quad, in Viewport viewport, float pixelsPerPoint)
    {
        if (texture is null)
        {
            quads.Add(null, Vector2.One, quad, viewport);
        }
        else if (textures[texture] is { } full)
        {
            var level = full;
            int reduction = 1;
            float texels = TexelsPerPoint(quad, full.Size);
            float density = (IsAtRest(quad) ? texels : Math.Min(texels, BakeScale)) / pixelsPerPoint;
            while (density > MostTexelsPerPixel * reduction && reduction < MostReduction && level.CanBeHalved)
            {
                level = level.Half;
                reduction *= 2;
            }

            // Halving drops an odd row or column, which shifts the fractions a little.
            quads.Add(level, full.Size / (level.Size * reduction), quad, viewport);
        }
    }

    private void ClipTo(Box box, in Viewport viewport)
    {
        var (min, max) = (Vector2.Round(viewport.ToPixels(box.Min)), Vector2.Round(viewport.ToPixels(box.Max)));
        var area = new SDL_Rect { x = (int)min.X, y = (int)max.Y, w = (int)(max.X - min.X), h = (int)(min.Y - max.Y) };
        SDL_SetRenderClipRect(handle, &area);
    }
}
