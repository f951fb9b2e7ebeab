namespace Brackwen.Playtest;

/// <summary>Draws every character as a block of about the right width.</summary>
public sealed class BlockGlyphs : IGlyphSource
{
    private static readonly Sprite Block =
        new("block", new Texture("block", 1, 1), default, Box.At(Vector2.Zero, new Vector2(10)));

    public string Language { get; set; } = "EN";

    public int Version => 0;

    public float Advance(char character) => character < '\u1100' ? 0.5f : 1;

    public Sprite? Glyph(char character, int size, float outline) => character == ' ' ? null : Block;
}
