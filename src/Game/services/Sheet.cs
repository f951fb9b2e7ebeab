using System.Globalization;

namespace Brackwen;

/// <summary>Shortcuts to the loaded tables.</summary>
public static class Sheet
{
    public static TBL.Reader TBL => Tables.Reader ?? throw new InvalidOperationException("The game tables are not loaded.");

    public static TBL.Lang.Reader Langs => Tables.Langs ?? throw new InvalidOperationException("The texts are not loaded.");

    private static TBL.Manager Tables => Singleton<TBL.Manager>.Inst;

    /// <summary>A tuning constant; its names are in <see cref="Consts"/>.</summary>
    public static float Const(string name) => TBL.Const[name].Value;

    /// <summary>A screen text in the player's language.</summary>
    public static string UiText(string key) => Langs.UI_Text[key].Value ?? "";

    /// <summary>A screen text in the player's language, filled.</summary>
    public static string UiText<T>(OneValueText<T> text, T value) where T : notnull => text.Fill(UiText(text.Key!), value);

    public static string UiText<T1, T2>(TwoValueText<T1, T2> text, T1 first, T2 second)
        where T1 : notnull
        where T2 : notnull => text.Fill(UiText(text.Key!), first, second);

    /// <summary>The caption of a level. The highest one is named, not numbered.</summary>
    public static string LevelText(int level, bool isMax = false) =>
        UiText(FilledTexts.Level, isMax ? UiText("UI_Common_Max") : level);

    /// <summary>Fills the numbered placeholders of a text. The texts of the tables are filled by their kinds.</summary>
    /// <seealso cref="FilledTexts"/>
    public static string Format(string? text, params object[] values) => string.Format(
        CultureInfo.InvariantCulture, text ?? "", [.. values.Select(value => value is float number ? Format(number) : value)]);

    /// <summary>Seven significant digits, which hides the error of a float: 0.07 × 100 reads 7.</summary>
    public static string Format(float number) => number.ToString("G7", CultureInfo.InvariantCulture);
}
