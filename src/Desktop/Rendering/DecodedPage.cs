using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brackwen.Desktop;

/// <summary>
/// A page's texels, decoded off the device's thread. They go to the device a band of rows at a time, and each band's memory
/// goes back as soon as it is there: held whole beside its copy on the device, a background doubled what its loading took.
/// </summary>
internal sealed unsafe class DecodedPage : IDisposable
{
    // Small beside a page, and large enough that the cost of an upload of its own is lost in it.
    private const int BandBytes = 1 << 20;

    private readonly SKImageInfo layout;
    private void* texels;

    private DecodedPage(SKImageInfo layout, void* texels)
    {
        this.layout = layout;
        this.texels = texels;
    }

    /// <summary>Null when the bytes are no picture.</summary>
    public static DecodedPage? Decode(byte[]? png)
    {
        if (png is null)
            return null;

        using var data = SKData.CreateCopy(png);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return null;

        // A page cut short reads as transparent from there on, as a bitmap decoded from it would.
        var layout = Pixels.Layout(codec.Info.Width, codec.Info.Height);
        var page = new DecodedPage(layout, NativeMemory.Alloc((nuint)layout.BytesSize64));
        if (codec.GetPixels(layout, (nint)page.texels) is SKCodecResult.Success or SKCodecResult.IncompleteInput)
            return page;
        page.Dispose();
        return null;
    }

    /// <summary>Copies the page to the device, and frees its texels on the way.</summary>
    public DeviceTexture Upload(SDL_Renderer* renderer)
    {
        var copy = DeviceTexture.Blank(renderer, layout.Width, layout.Height);
        int rows = Math.Max(1, BandBytes / layout.RowBytes);
        for (int top = 0; top < layout.Height; top += rows)
        {
            int bottom = Math.Min(top + rows, layout.Height);
            var band = (byte*)texels + (long)top * layout.RowBytes;
            copy.Update((nint)band, layout.RowBytes, new SKRectI(0, top, layout.Width, bottom));
            NativeHeap.GiveBackPages(band, (long)(bottom - top) * layout.RowBytes);
        }

        Dispose();
        return copy;
    }

    public void Dispose()
    {
        NativeMemory.Free(texels);
        texels = null;
    }
}
