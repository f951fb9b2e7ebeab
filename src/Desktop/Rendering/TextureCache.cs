namespace Brackwen.Desktop;

/// <summary>The device's copies of the textures that the scene draws. Those of the scene before are dropped.</summary>
internal sealed unsafe class TextureCache(SDL_Renderer* renderer, IResourceFiles files, SkiaGlyphs glyphs) : IDisposable
{
    private readonly Dictionary<Texture, DeviceTexture?> copies = [];
    private readonly HashSet<Texture> wanted = [];
    private readonly List<Texture> missing = [];
    private (string Scene, int Glyphs) filledFor;

    /// <summary>Null for a page that could not be read.</summary>
    public DeviceTexture? this[Texture texture] => copies[texture];

    public void Prepare(DrawList list)
    {
        wanted.Clear();
        foreach (var batch in list.Batches)
        {
            if (batch.Texture is { } texture)
                wanted.Add(texture);
        }

        if (wanted.Count > 0 && filledFor != (Scenes.ActiveName, glyphs.Version))
        {
            filledFor = (Scenes.ActiveName, glyphs.Version);
            DropUnwanted();
        }

        RefreshGlyphs();
        foreach (var texture in wanted)
        {
            if (!copies.ContainsKey(texture))
                missing.Add(texture);
        }

        if (missing.Count > 0)
            LoadMissing();
    }

    public void Clear()
    {
        wanted.Clear();
        DropUnwanted();
    }

    public void Dispose() => Clear();

    private void DropUnwanted()
    {
        foreach (var (texture, copy) in copies)
        {
            if (!wanted.Contains(texture) && copies.Remove(texture))
                copy?.Dispose();
        }
    }

    private void RefreshGlyphs()
    {
        foreach (var page in glyphs.Pages)
        {
            if (copies.GetValueOrDefault(page.Texture) is not { } copy)
                copies[page.Texture] = new DeviceTexture(renderer, page.Texels);
            else if (!page.Changed.IsEmpty)
                copy.Update(page.Texels, page.Changed);
            page.Changed = default;
        }
    }

    // Pages are decoded side by side. Only this thread may talk to the device; it sends the small ones while it waits.
    private void LoadMissing()
    {
        missing.Sort((a, b) => a.Width * a.Height - b.Width * b.Height);
        var decodings = missing.ConvertAll(texture => Task.Run(() => Pixels.Decode(files.Read(texture.File))));
        foreach (var (texture, decoding) in missing.Zip(decodings))
        {
            using var texels = decoding.Result;
            if (texels is null)
                Log.Error($"The picture {texture.File} could not be read.");
            copies[texture] = texels is null ? null : new DeviceTexture(renderer, texels);
        }

        missing.Clear();
    }
}
