namespace Brackwen.Engine;

/// <summary>Breaks a text into lines and finds the largest font size at which it fits a box.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.2f;

    private const float SmallestShare = 0.5f;
    private const string NeverStartsALine = "、。，．！？：；）」』】〉》ー〜…・％%!?.,:;)ぁぃぅぇぉっゃゅょァィゥェォッャュョ々";
    private const string NeverEndsALine = "（「『【〈《(+";

    public List<(int Start, int End, float Width)> Lines { get; } = [];

    public int Size { get; private set; }

    public bool Overflows { get; private set; }

    /// <summary>A box with no width holds any text.</summary>
    public void Fit(string text, int fontSize, Vector2 box, bool wrap, IGlyphSource glyphs)
    {
        for (Size = fontSize; ; Size--)
        {
            float widest = Break(text, wrap && box.X > 0 ? box.X : float.PositiveInfinity, glyphs);

            // One line needs no room for the gap between lines.
            float height = Size * (1 + (Lines.Count - 1) * LineHeight);
            Overflows = box.X > 0 && (widest > box.X || height > box.Y);
            if (Overflows && Size - 1 >= fontSize * SmallestShare)
                continue;

            if (wrap && Lines.Count > 1)
                EvenOut(text, widest, glyphs);
            return;
        }
    }

    // Chinese and Japanese break between characters; Korean, like English, between words.
    private static bool MayBreakBefore(string text, int i) =>
        text[i - 1] == ' ' || ((IsIdeographic(text[i - 1]) || IsIdeographic(text[i]))
            && !NeverStartsALine.Contains(text[i]) && !NeverEndsALine.Contains(text[i - 1])
            && !ContinuesWord(text[i - 1], text[i]));

    // Kana show where a Japanese word goes on: hiragana end the word before them, and a run of katakana is one word.
    private static bool ContinuesWord(char before, char c) =>
        IsHiragana(c) ? char.IsLetter(before) : IsKatakana(c) && IsKatakana(before);

    private static bool IsHiragana(char c) => c is >= 'ぁ' and <= 'ゖ';

    private static bool IsKatakana(char c) => c is (>= 'ァ' and <= 'ヺ') or 'ー';

    private static bool IsIdeographic(char c) =>
        c is (>= '\u3000' and <= '\u30ff') or (>= '\u3400' and <= '\u9fff') or >= '\uff00';

    /// <summary>Narrows the lines for as long as that adds none, so that the last is not left with a single word.</summary>
    private void EvenOut(string text, float widest, IGlyphSource glyphs)
    {
        const float margin = 0.5f;
        int count = Lines.Count;
        while (Break(text, widest - margin, glyphs) is var narrower && narrower < widest && Lines.Count == count)
            widest = narrower;
        Break(text, widest + margin, glyphs);
    }

    private float Break(string text, float maxWidth, IGlyphSource glyphs)
    {
        Lines.Clear();
        float widest = 0;
        for (int start = 0; start < text.Length;)
        {
            int next = EndOfLine(text, start, maxWidth, glyphs);
            int end = start + text.AsSpan(start..next).TrimEnd().Length;
            float width = 0;
            for (int i = start; i < end; i++)
                width += glyphs.Advance(text[i]) * Size;
            Lines.Add((start, end, width));
            widest = Math.Max(widest, width);
            start = next;
        }

        return widest;
    }

    private int EndOfLine(string text, int start, float maxWidth, IGlyphSource glyphs)
    {
        float width = 0;
        for (int i = start, lastBreak = start; i < text.Length; i++)
        {
            if (text[i] == '\n')
                return i + 1;
            if (i > start && text[i] != ' ' && MayBreakBefore(text, i))
                lastBreak = i;
            width += glyphs.Advance(text[i]) * Size;
            if (width > maxWidth && text[i] != ' ' && lastBreak > start)
                return lastBreak;
        }

        return text.Length;
    }
}
