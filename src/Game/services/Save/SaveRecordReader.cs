/*
 * Repairs the JSON tree of a save before decoding it, so that one bad value does not fail the
 * whole decode. Read parses the text, Fit walks the tree alongside the contracts that the
 * serializer resolves for the target type, and ToObject decodes what is left. Fit edits objects
 * and lists in place, and its result tells the caller whether to keep, swap or remove a node. Each
 * clamped or dropped value is reported through the Misfit callback with its path.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Brackwen;

/// <summary>
/// Reads a stored record so that a value out of place costs that value alone. A number beyond what its field can hold
/// takes the nearest one that it can; a value of another kind is dropped, which leaves its field as in a new record.
/// </summary>
internal static class SaveRecordReader
{
    private const string AsNew = "the value of a new record";

    private static readonly JsonSerializer Serializer = JsonLib.CreateSerializer();

    /// <summary>
    /// Looked up by exact type, so a long, a double or an int? is not clamped; it is kept if it
    /// reads and dropped if not.
    /// </summary>
    private static readonly Dictionary<Type, (double Least, double Most)> Ranges = new()
    {
        [typeof(int)] = (int.MinValue, int.MaxValue),
        [typeof(uint)] = (uint.MinValue, uint.MaxValue),
        [typeof(float)] = (float.MinValue, float.MaxValue),
    };

    /// <summary>Null, with a warning, when the text is not a JSON object at all.</summary>
    public static T? Read<T>(string text, Misfit misfit) where T : class
    {
        if (Parse(text) is not JObject record)
            return null;

        // The record itself is edited, so the result is not needed here.
        Fit(record, typeof(T), "", misfit);
        try
        {
            return record.ToObject<T>(Serializer);
        }
        catch (JsonException e)
        {
            Log.Warning($"The save record does not decode: {e.Message}");
            return null;
        }
    }

    private static JToken? Parse(string text)
    {
        // Texts that look like dates stay texts until a field of that type reads them.
        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        try
        {
            var json = JToken.ReadFrom(reader);
            // ReadFrom stops at the end of the first value. A further token, as in "{} 2", rejects
            // the whole text.
            return reader.Read() ? throw new JsonReaderException("There is more after the record.") : json;
        }
        catch (JsonReaderException e)
        {
            Log.Warning($"The save record does not parse: {e.Message}");
            return null;
        }
    }

    /// <returns>What stands in the place of <paramref name="token"/>, or null when nothing does.</returns>
    private static JToken? Fit(JToken token, Type type, string path, Misfit misfit)
    {
        switch (Serializer.ContractResolver.ResolveContract(type))
        {
            case JsonObjectContract record when token is JObject fields:
                // The copy is needed because Replace may remove a property during the loop.
                foreach (var field in fields.Properties().ToList())
                {
                    // A name that the type does not know is left as it stands and is not reported.
                    if (record.Properties.GetClosestMatchProperty(field.Name)?.PropertyType is { } fieldType)
                        Replace(field, Fit(field.Value, fieldType, Member(path, field.Name), misfit));
                }

                return token;

            case JsonDictionaryContract map when token is JObject entries:
                foreach (var entry in entries.Properties().ToList())
                {
                    string at = Member(path, entry.Name);
                    // The key is tested as well as the value: "x" as a key of an int dictionary
                    // would fail the final decode, so its entry is dropped.
                    Replace(entry, Reads(new JValue(entry.Name), map.DictionaryKeyType!)
                        ? Fit(entry.Value, map.DictionaryValueType!, at, misfit)
                        : Dropped(entry.Value, at, misfit));
                }

                return token;

            case JsonArrayContract list when token is JArray items:
                // Runs from the end so that a removal does not shift the items still to be
                // visited, and the reported indexes stay those of the stored list.
                for (int i = items.Count - 1; i >= 0; i--)
                {
                    if (Fit(items[i], list.CollectionItemType!, $"{path}[{i}]", misfit) is { } item)
                        items[i] = item;
                    else
                        items.RemoveAt(i);
                }

                return token;

            // A collection stored as null loads as empty.
            case JsonContainerContract when token.Type == JTokenType.Null:
                // Nested objects match this case too, so their null is also kept.
                return token;

            case JsonPrimitiveContract:
                // Clamping comes before the trial read; otherwise a number that is merely too
                // large would be dropped instead of fitted.
                var fitted = Clamped(token, type);
                if (!Reads(fitted, type))
                    return Dropped(token, path, misfit);
                // Clamped hands back the same instance when it changes nothing, so comparing
                // references is enough to detect a change.
                if (fitted != token)
                    misfit(path, Text(token), Text(fitted));
                return fitted;

            default:
                return Dropped(token, path, misfit);
        }
    }

    /// <summary>
    /// For an int, 3000000000 becomes 2147483647; for a uint, -5 becomes 0. Tokens that are not
    /// numbers pass through for Reads to judge.
    /// </summary>
    private static JToken Clamped(JToken token, Type type)
    {
        if (token.Type is not (JTokenType.Integer or JTokenType.Float) || !Ranges.TryGetValue(type, out var range))
            return token;

        double value = (double)token;
        if (value >= range.Least && value <= range.Most)
            return token;

        double nearest = Math.Clamp(value, range.Least, range.Most);
        // The limits of int and uint are whole and fit a long, which makes the new token an
        // integer and not a float.
        return type == typeof(float) ? new JValue(nearest) : new JValue((long)nearest);
    }

    /// <summary>
    /// Tries the real conversion with the serializer of the final decode and discards the value;
    /// only the listed exceptions count as a misfit.
    /// </summary>
    private static bool Reads(JToken token, Type type)
    {
        try
        {
            token.ToObject(type, Serializer);
            return true;
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidCastException or OverflowException
            or ArgumentException)
        {
            return false;
        }
    }

    /// <summary>
    /// The null result makes the caller remove the property or list item, so the decode never sees
    /// it.
    /// </summary>
    private static JToken? Dropped(JToken token, string path, Misfit misfit)
    {
        misfit(path, Text(token), AsNew);
        return null;
    }

    private static void Replace(JProperty property, JToken? kept)
    {
        if (kept is null)
            property.Remove();
        else if (kept != property.Value)
            property.Value = kept;
    }

    /// <summary>
    /// Builds paths such as "guns.3" for nested names; a name at the top level gets no leading dot.
    /// </summary>
    private static string Member(string path, string name) => path.Length == 0 ? name : $"{path}.{name}";

    private static string Text(JToken token) => token.ToString(Formatting.None);
}
