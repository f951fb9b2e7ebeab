using SkiaSharp;

namespace Brackwen.Desktop;

/// <summary>The shipped fonts, each loaded when a character first needs it.</summary>
public sealed class FontSet(IResourceFiles files) : IDisposable
{
    /// <summary>The size at which glyphs are measured and their shapes taken.</summary>
    public const float Em = 1000;

    private const string Latin = "LilitaOne-Regular.ttf";

    private static readonly (string Language, string File)[] Regional =
    [
        ("KO", "NotoSansKR-Bold.otf"),
        ("JP", "NotoSansJP-Bold.otf"),
        ("CNS", "NotoSansSC-Bold.otf"),
        ("CNT", "NotoSansTC-Bold.otf"),
    ];

    private readonly Dictionary<string, SKFont> loaded = [];

    /// <summary>The font of a language's own forms comes before those of the others. Null when none has the character.</summary>
    public SKFont? Find(char character, string language) => Regional
        .OrderBy(font => font.Language != language)
        .Select(font => font.File)
        .Prepend(Latin)
        .Select(Load)
        .FirstOrDefault(font => font.ContainsGlyph(character));

    public void Dispose()
    {
        foreach (var font in loaded.Values)
        {
            font.Typeface.Dispose();
            font.Dispose();
        }

        loaded.Clear();
    }

    private SKFont Load(string file)
    {
        if (loaded.TryGetValue(file, out var font))
            return font;

        byte[] bytes = files.Read("Fonts/" + file) ?? throw new FileNotFoundException($"The font {file} is missing.");
        using var data = SKData.CreateCopy(bytes);
        return loaded[file] = new SKFont(SKTypeface.FromData(data), Em) { Hinting = SKFontHinting.None, LinearMetrics = true };
    }
}
