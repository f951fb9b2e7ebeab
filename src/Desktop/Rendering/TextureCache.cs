using SkiaSharp;

namespace Brackwen.Desktop;

/// <summary>
/// The device's copies of the textures that the scene draws. SDL has no mipmaps, so an atlas page comes as a chain of levels,
/// each half the size of the one before, and the renderer picks among them.
/// </summary>
internal sealed unsafe class TextureCache(SDL_Renderer* renderer, IResourceFiles files, SkiaGlyphs glyphs) : IDisposable
{
    private const int Levels = 3;

    private readonly Dictionary<Texture, DeviceTexture[]> chains = [];
    private readonly HashSet<Texture> wanted = [];
    private readonly List<Texture> missing = [];
    private (string Scene, int Glyphs) filledFor;

    /// <summary>Empty for a page that could not be read.</summary>
    public DeviceTexture[] this[Texture texture] => chains[texture];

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
            if (!chains.ContainsKey(texture))
                missing.Add(texture);
        }

        if (missing.Count > 0)
            LoadMissing();
    }

    public void Dispose()
    {
        wanted.Clear();
        DropUnwanted();
    }

    private void DropUnwanted()
    {
        foreach (var (texture, chain) in chains)
        {
            if (!wanted.Contains(texture) && chains.Remove(texture))
                Array.ForEach(chain, level => level.Dispose());
        }
    }

    private void RefreshGlyphs()
    {
        foreach (var page in glyphs.Pages)
        {
            if (!chains.TryGetValue(page.Texture, out var chain))
                chains[page.Texture] = [new DeviceTexture(renderer, page.Texels)];
            else if (!page.Changed.IsEmpty)
                chain[0].Update(page.Texels, page.Changed);
            page.Changed = default;
        }
    }

    // Pages are decoded side by side. Only this thread may talk to the device; it sends the small ones while it waits.
    private void LoadMissing()
    {
        missing.Sort((a, b) => a.Width * a.Height - b.Width * b.Height);
        foreach (var (texture, decoding) in missing.ConvertAll(texture => (texture, Task.Run(() => Decode(texture.File)))))
        {
            var levels = decoding.Result;
            if (levels.Count == 0)
                Log.Error($"The picture {texture.File} could not be read.");
            chains[texture] = [.. levels.Select(level => new DeviceTexture(renderer, level))];
            levels.ForEach(level => level.Dispose());
        }

        missing.Clear();
    }

    private List<SKBitmap> Decode(string file)
    {
        List<SKBitmap> levels = Pixels.Decode(files.Read(file)) is { } full ? [full] : [];
        while (levels is [.., { Width: > 1, Height: > 1 } last] && levels.Count < Levels)
            levels.Add(Pixels.Halve(last));
        return levels;
    }
}
