using Newtonsoft.Json;

namespace Brackwen.Net.Api;

/// <summary>The JSON of messages, handled so that no application key, token or session key reaches the log.</summary>
internal static class MessageJson
{
    private const string Hidden = "***";

    // The reader matches names without regard to case, so the mask must too.
    private static readonly HashSet<string> SecretNames = new(["AppKey", "Token", "Key"], StringComparer.OrdinalIgnoreCase);

    public static string ForLog(object? message) => Mask(JsonLib.Encode(message));

    public static object? Decode(string? json, Type type) => JsonLib.Decode(json, type, e => (Mask(json ?? ""), Describe(e)));

    // The reader's own message may quote the value that it stopped at, so only the place is given.
    private static string Describe(Exception error) => error switch
    {
        JsonReaderException e => $"The text does not read at line {e.LineNumber}, position {e.LinePosition}.",
        JsonSerializationException e => $"The value at line {e.LineNumber}, position {e.LinePosition} does not fit.",
        _ => error.GetType().Name,
    };

    /// <summary>Copies the text token by token. Past a fault nothing can be told from a secret, so the copy ends there.</summary>
    private static string Mask(string json)
    {
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        using var output = new StringWriter();
        using var writer = new JsonTextWriter(output) { AutoCompleteOnClose = false };
        try
        {
            while (reader.Read())
                CopyToken(reader, writer);
            return output.ToString();
        }
        catch (JsonException)
        {
            return output + "...";
        }
    }

    private static void CopyToken(JsonReader reader, JsonWriter writer)
    {
        switch (reader.TokenType, reader.Value)
        {
            case (JsonToken.Comment, _):
                break;
            case (JsonToken.PropertyName, string name) when SecretNames.Contains(name):
                writer.WritePropertyName(name);
                writer.WriteValue(Hidden);
                while (reader.Read() && reader.TokenType == JsonToken.Comment)
                {
                }

                reader.Skip();
                break;

            // A synchronisation request carries other messages as JSON inside its texts.
            case (JsonToken.String, string text) when text.AsSpan().TrimStart() is ['{' or '[', ..] && MentionsSecret(text):
                writer.WriteValue(Mask(text));
                break;
            default:
                writer.WriteToken(reader, writeChildren: false);
                break;
        }
    }

    private static bool MentionsSecret(string text) =>
        SecretNames.Any(name => text.Contains(name, StringComparison.OrdinalIgnoreCase));
}
