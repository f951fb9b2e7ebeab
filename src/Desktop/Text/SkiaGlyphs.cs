using SkiaSharp;

namespace Brackwen.Desktop;

/// <summary>Draws each glyph once, at the size that it has in device pixels, onto pages for the renderer.</summary>
public sealed class SkiaGlyphs(IResourceFiles files) : IGlyphSource, IDisposable
{
    private const int PageSide = 1024;
    private const int MostPages = 8;
    private const char StandIn = '□';

    // The Latin font's own space is so narrow that outlines close it.
    private const float SpaceWidth = 0.27f;

    private readonly FontSet fonts = new(files);
    private readonly Dictionary<char, (SKFont Font, ushort Id, float Advance)> faces = [];
    private readonly Dictionary<(char, int, float), Sprite?> sprites = [];
    private readonly List<GlyphPage> pages = [];
    private float scale = 1;
    private int pageLimit = MostPages;

    public string Language
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            faces.Clear();
            StartAfresh();
        }
    } = "EN";

    public int Version { get; private set; }

    internal List<GlyphPage> Pages => pages;

    /// <summary>Whether a font has the character. One that none has is drawn as an empty box.</summary>
    public bool Has(char character) => fonts.Find(character, Language) is not null;

    public float Advance(char character) => FaceOf(character).Advance;

    public Sprite? Glyph(char character, int size, float outline)
    {
        if (!sprites.TryGetValue((character, size, outline), out var sprite))
            sprites[(character, size, outline)] = sprite = Draw(character, size, outline);
        return sprite;
    }

    public void Dispose()
    {
        StartAfresh();
        fonts.Dispose();
    }

    /// <summary>Called between pictures, when no draw list points into the pages.</summary>
    internal void Prepare(float pixelScale)
    {
        if (pixelScale == scale && pages.Count <= pageLimit)
            return;

        // The limit grows with the glyphs, so that the text of one screen always fits.
        pageLimit = (int)(MostPages * Math.Max(1, pixelScale * pixelScale / 2));
        scale = pixelScale;
        StartAfresh();
    }

    private void StartAfresh()
    {
        Version++;
        sprites.Clear();
        pages.ForEach(page => page.Dispose());
        pages.Clear();
    }

    private (SKFont Font, ushort Id, float Advance) FaceOf(char character)
    {
        if (faces.TryGetValue(character, out var face))
            return face;
        if (fonts.Find(character, Language) is not { } font)
            return faces[character] = FaceOf(char.IsWhiteSpace(character) ? ' ' : StandIn);

        ushort id = font.GetGlyph(character);
        return faces[character] = (font, id, character == ' ' ? SpaceWidth : font.GetGlyphWidths([id])[0] / FontSet.Em);
    }

    private Sprite? Draw(char character, int size, float outline)
    {
        var (font, id, _) = FaceOf(character);
        using var shape = font.GetGlyphPath(id);
        if (shape is null || shape.IsEmpty)
            return null;

        shape.Transform(SKMatrix.CreateScale(size * scale / FontSet.Em, size * scale / FontSet.Em));

        // A clear texel on every side keeps the edge smooth when the text moves or is scaled.
        float reach = outline * scale + 1;
        var bounds = SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, reach, reach), outwards: true);
        if (pages.LastOrDefault()?.Add(shape, outline * scale, bounds) is not { } cell)
        {
            pages.Add(new GlyphPage(Math.Max(PageSide, 2 * Math.Max(bounds.Width, bounds.Height))));
            cell = pages[^1].Add(shape, outline * scale, bounds)!.Value;
        }

        var texture = pages[^1].Texture;
        var texels = new Vector2(cell.Width, cell.Height);
        return new Sprite(
            character.ToString(),
            texture,
            Box.At(new Vector2(cell.Left, cell.Top) / texture.Width, texels / texture.Width),
            Box.At(new Vector2(bounds.Left, -bounds.Bottom) / scale, texels / scale));
    }
}
