namespace Brackwen.Engine;

/// <summary>The host's fonts.</summary>
public interface IGlyphSource
{
    /// <summary>The game's language code. It picks among the regional forms of a character.</summary>
    string Language { get; set; }

    /// <summary>Changes when glyphs handed out earlier are no longer valid: another language, another pixel scale.</summary>
    int Version { get; }

    /// <summary>How far the pen moves, as a fraction of the font size.</summary>
    float Advance(char character);

    /// <summary>A white picture of the character with its pivot at the pen on the baseline; null for a blank.</summary>
    /// <param name="size">The font size in screen points.</param>
    /// <param name="outline">How far the shape is grown on every side, in screen points.</param>
    Sprite? Glyph(char character, int size, float outline);
}
