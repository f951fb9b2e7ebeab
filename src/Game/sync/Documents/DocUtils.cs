using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Brackwen.Libs.Data;

/// <summary>The text forms of values and keys in paths and change logs. None of them depends on the culture.</summary>
public static class DocUtils
{
    private static readonly CultureInfo Culture = CultureInfo.InvariantCulture;

    /// <summary>Nine significant digits tell every float from its neighbours.</summary>
    private static readonly string[] FloatFormats = ["G7", "G8", "G9"];

    private static readonly Dictionary<Type, Func<string, object>> BaseTypes = new()
    {
        [typeof(int)] = text => int.Parse(text, Culture),
        [typeof(long)] = text => long.Parse(text, Culture),
        [typeof(string)] = text => text,
        [typeof(double)] = text => double.Parse(text, NumberStyles.Float, Culture),
        [typeof(float)] = text => float.Parse(text, NumberStyles.Float, Culture),
        [typeof(bool)] = text => bool.Parse(text),
        [typeof(byte)] = text => byte.Parse(text, Culture),
        [typeof(DateTime)] = text => DateTime.Parse(text, Culture, DateTimeStyles.RoundtripKind),
    };

    /// <summary>Whether values of the named type ("Int32" or "System.Int32") travel as plain text rather than JSON.</summary>
    public static bool IsBaseType(string typeName) =>
        BaseTypes.Keys.Any(type => typeName == type.Name || typeName == type.FullName);

    [return: NotNullIfNotNull(nameof(value))]
    internal static string? ToText(object? value) => value switch
    {
        null => null,
        float number => FloatText(number),
        DateTime date => date.ToString("O", Culture),
        _ => Convert.ToString(value, Culture) ?? "",
    };

    /// <summary>
    /// The fewest of 7, 8 or 9 significant digits that read back as the same float. Logs have always had 7, so every value that
    /// those held keeps its text.
    /// </summary>
    private static string FloatText(float number)
    {
        string text = "";
        foreach (var format in FloatFormats)
        {
            text = number.ToString(format, Culture);
            if (float.Parse(text, NumberStyles.Float, Culture).Equals(number))
                break;
        }

        return text;
    }

    /// <summary>The value that a change log's text stands for. Only a text value may be null.</summary>
    internal static T? FromText<T>(string? text)
    {
        if (!BaseTypes.TryGetValue(typeof(T), out var parse))
            return (T)FromJson(text, typeof(T));
        if (text is not null)
            return (T)parse(text);
        return typeof(T) == typeof(string) ? default : throw new FormatException($"A value of {typeof(T).Name} is missing.");
    }

    /// <summary>Never null: written to a member, null would delete what is there.</summary>
    internal static object FromJson(string? json, Type type) =>
        JsonLib.Decode(json, type) ?? throw new FormatException($"The value does not decode as {type.Name}.");
}
