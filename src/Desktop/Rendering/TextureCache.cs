namespace Brackwen.Desktop;

/// <summary>The device's copies of textures. When they outgrow their budget, those unused for the longest are dropped.</summary>
internal sealed unsafe class TextureCache(SDL_Renderer* renderer, IResourceFiles files, SkiaGlyphs glyphs) : IDisposable
{
    // Texels of four bytes each: room for a chapter's fight and its reels.
    private const int Budget = 20_000_000;

    // Frames for which a used page is kept even over the budget, or one that a fight draws now and then would keep reloading.
    private const int Grace = 80;

    private readonly Dictionary<Texture, DeviceTexture?> copies = [];
    private readonly Dictionary<Texture, long> lastUses = [];
    private readonly List<(Texture Texture, Task<DecodedPage?> Work)> decodings = [];
    private readonly List<Texture> glyphPages = [];
    private int glyphVersion;
    private long pictureNumber;
    private long lastBlankPicture;

    public bool IsLoading => decodings.Count > 0;

    /// <summary>Null for a page that could not be read.</summary>
    public DeviceTexture? this[Texture texture] => copies[texture];

    /// <summary>Loads what a picture lacks, and takes in what has been decoded ahead.</summary>
    public void Prepare(DrawList list)
    {
        pictureNumber++;
        if (list.Batches.IsEmpty)
            lastBlankPicture = pictureNumber;
        RefreshGlyphs();
        foreach (var batch in list.Batches)
        {
            if (batch.Texture is { } texture)
                Request(texture);
        }

        if (IsLoading)
            MakeRoom();

        // Pages are decoded side by side, but only this thread may talk to the device.
        for (int i = 0; i < decodings.Count; i++)
        {
            var (texture, work) = decodings[i];
            if (!work.IsCompleted && lastUses[texture] != pictureNumber)
                continue;
            decodings.RemoveAt(i--);
            if (work.Result is null)
                Log.Error($"The picture {texture.File} could not be read.");
            copies[texture] = work.Result?.Upload(renderer);
        }
    }

    /// <summary>Marks a texture as in use, and starts to decode it if it is missing.</summary>
    public void Request(Texture texture)
    {
        if (!lastUses.ContainsKey(texture))
            decodings.Add((texture, Task.Run(() => DecodedPage.Decode(files.Read(texture.File)))));
        lastUses[texture] = pictureNumber;
    }

    public void Clear()
    {
        foreach (var texture in copies.Keys)
            Drop(texture);
        glyphPages.Clear();
        NativeHeap.GiveBackFreeSpace();
    }

    public void Dispose()
    {
        decodings.ForEach(decoding => decoding.Work.Result?.Dispose());
        Clear();
    }

    private void MakeRoom()
    {
        int total = lastUses.Keys.Sum(texture => texture.Width * texture.Height);

        // A blank picture parts two scenes, and the pages of the earlier one have no grace.
        long idleUpTo = Math.Max(pictureNumber - Grace, lastBlankPicture - 1);
        var idle = copies.Keys.Except(glyphPages).Where(texture => lastUses[texture] <= idleUpTo);
        int dropped = 0;
        foreach (var texture in idle.OrderBy(texture => lastUses[texture]).TakeWhile(_ => total > Budget))
        {
            total -= texture.Width * texture.Height;
            Drop(texture);
            dropped++;
        }

        // Before the pages that take their place reach the device.
        if (dropped > 0)
            NativeHeap.GiveBackFreeSpace();
    }

    private void Drop(Texture texture)
    {
        lastUses.Remove(texture);
        copies.Remove(texture, out var copy);
        copy?.Dispose();
    }

    private void RefreshGlyphs()
    {
        if (glyphVersion != glyphs.Version)
        {
            glyphVersion = glyphs.Version;
            glyphPages.ForEach(Drop);
            glyphPages.Clear();
        }

        foreach (var page in glyphs.Pages)
        {
            if (copies.GetValueOrDefault(page.Texture) is not { } copy)
            {
                copies[page.Texture] = new DeviceTexture(renderer, page.Texels);
                lastUses[page.Texture] = pictureNumber;
                glyphPages.Add(page.Texture);
            }
            else if (!page.Changed.IsEmpty)
            {
                copy.Update(page.Texels, page.Changed);
            }

            page.Changed = default;
        }
    }
}
