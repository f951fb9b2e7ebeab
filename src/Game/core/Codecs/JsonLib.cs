using Newtonsoft.Json;

namespace Brackwen;

/// <summary>JSON in the one form that the game stores: compact, fields before properties, date-times without a zone.</summary>
public static class JsonLib
{
    private static readonly JsonSerializerSettings JSS = new() { DateTimeZoneHandling = DateTimeZoneHandling.Unspecified };

    public static string Encode(object? obj) => JsonConvert.SerializeObject(obj, JSS);

    /// <summary>A serializer with the same settings, for reading a text in steps.</summary>
    public static JsonSerializer CreateSerializer() => JsonSerializer.Create(JSS);

    /// <summary>
    /// Reads the text into a new <typeparamref name="T"/>. A text that does not read gives a warning and nothing.
    /// </summary>
    public static T? Decode<T>(string? json) => Decode(json, typeof(T)) is T value ? value : default;

    /// <param name="describe">Words the text and the failure for the warning, when they may hold what must not be logged.</param>
    public static object? Decode(string? json, Type type, Func<Exception, (string Json, string Failure)>? describe = null)
    {
        try
        {
            return JsonConvert.DeserializeObject(json!, type, JSS);
        }
        catch (Exception e)
        {
            var (text, failure) = describe is null ? (json ?? "", e.Message) : describe(e);
            Log.Warning($"JsonLib.Decode:{text}, Ex:{failure}");
            return null;
        }
    }
}
