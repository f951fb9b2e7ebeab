namespace Brackwen.Engine;

/// <summary>Text in a rectangle. It shrinks, down to half its font size, before it overflows.</summary>
public sealed class Label : Graphic
{
    // How far below the middle of a line its baseline lies, as a fraction of the font size.
    private const float BaselineDrop = 0.36f;

    private readonly TextLayout layout = new();
    private readonly List<(Vector2 Pen, Sprite Fill, Sprite? Outline)> glyphs = [];
    private (string Text, int FontSize, Box Bounds, int GlyphVersion) arrangedFor;

    public string Text { get; set; } = "";

    public int FontSize { get; set; } = 28;

    /// <summary>Where the text lies in the rectangle, as fractions from its bottom left.</summary>
    public Vector2 Alignment { get; init; } = new(0.5f);

    public bool Wrap { get; init; }

    /// <summary>The outline's thickness as a fraction of the font size.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Whether the text is too large for its rectangle even at its smallest.</summary>
    public bool Overflows
    {
        get
        {
            Arrange();
            return layout.Overflows;
        }
    }

    /// <summary>The font size that the text is drawn at, after shrinking.</summary>
    public int FittedSize
    {
        get
        {
            Arrange();
            return layout.Size;
        }
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, Color color)
    {
        Arrange();

        // Unscaled text is sharp only when its texels fall on device pixels.
        var placed = toScreen;
        if (placed is { M11: 1, M12: 0, M21: 0, M22: 1 })
            placed.Translation = Snap(placed.Translation);

        var edge = (OutlineColor with { A = OutlineColor.A * color.A * color.A }).Premultiplied();
        foreach (var (pen, _, outline) in glyphs)
        {
            if (outline is not null)
                list.Add(outline, Box.At(pen + outline.Bounds.Min, outline.Size), placed, edge);
        }

        foreach (var (pen, fill, _) in glyphs)
            list.Add(fill, Box.At(pen + fill.Bounds.Min, fill.Size), placed, color.Premultiplied());
    }

    private static Vector2 Snap(Vector2 point) => Vector2.Round(point * Screen.PixelScale) / Screen.PixelScale;

    private void Arrange()
    {
        var source = App.Host.Glyphs;
        var box = Rect.Bounds;
        var wanted = (Text, FontSize, Bounds: box, GlyphVersion: source.Version);
        if (arrangedFor == wanted)
            return;

        arrangedFor = wanted;
        layout.Fit(Text, FontSize, box.Size, Wrap, source);
        glyphs.Clear();

        int size = layout.Size;
        float lineHeight = size * TextLayout.LineHeight;
        float height = size + (layout.Lines.Count - 1) * lineHeight;
        float y = box.Min.Y + (box.Size.Y - height) * Alignment.Y + height - size * (0.5f + BaselineDrop);
        foreach (var (start, end, width) in layout.Lines)
        {
            float x = box.Min.X + (box.Size.X - width) * Alignment.X;
            foreach (char character in Text.AsSpan(start..end))
            {
                if (source.Glyph(character, size, 0) is { } fill)
                {
                    var outline = Outline > 0 ? source.Glyph(character, size, Outline * size) : null;
                    glyphs.Add((Snap(new Vector2(x, y)), fill, outline));
                }

                x += source.Advance(character) * size;
            }

            y -= lineHeight;
        }
    }
}
