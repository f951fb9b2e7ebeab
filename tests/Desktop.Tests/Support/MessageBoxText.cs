using SkiaSharp;

namespace Brackwen.Desktop.Tests;

/// <summary>The lines of text in a picture of a message box: bands of dark rows beside its icon, above its button.</summary>
internal static class MessageBoxText
{
    // In pixels from the box's left: the icon lies before it, the text after it.
    private const int TextLeft = 40;
    private const byte Dark = 100;

    public static int Lines(SKBitmap box)
    {
        int bands = 0;
        bool isInBand = false;
        for (int y = 0; y < box.Height; y++)
        {
            bool isDark = Enumerable.Range(TextLeft, box.Width - TextLeft).Any(x => box.GetPixel(x, y).Green < Dark);
            if (isDark && !isInBand)
                bands++;
            isInBand = isDark;
        }

        return bands - 1;
    }
}
