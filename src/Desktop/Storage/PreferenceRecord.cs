using System.Text.Json;

namespace Brackwen.Desktop;

/// <summary>The content of a preference file. Every value is an int or a string.</summary>
internal sealed record PreferenceRecord(long InstallTime, IReadOnlyDictionary<string, object> Values)
{
    /// <summary>Counts the saves of one install, so that the latest is known. Older builds wrote none.</summary>
    public long? SaveNumber { get; init; }

    /// <summary>Null when the file is missing, cannot be read or is not a whole record.</summary>
    /// <param name="obstacle">Why a file that may well be whole could not be read: a lock, a permission, the disk.</param>
    public static PreferenceRecord? Read(string path, out string? obstacle)
    {
        obstacle = null;
        try
        {
            using var file = File.OpenRead(path);
            using var document = JsonDocument.Parse(file);
            var root = document.RootElement;
            var values = new Dictionary<string, object>();
            foreach (var item in root.GetProperty("values").EnumerateObject())
                values[item.Name] = ValueOf(item.Value);
            return new PreferenceRecord(root.GetProperty("installTime").GetInt64(), values)
            {
                SaveNumber = root.TryGetProperty("saveNumber", out var number) ? number.GetInt64() : null,
            };
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException
            or JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            return null;
        }
        catch (Exception e) when (Disk.IsFailure(e))
        {
            obstacle = e.Message;
            return null;
        }
    }

    /// <summary>Returns when the record is on the disk itself.</summary>
    public void Write(string path)
    {
        using var file = File.Create(path);
        using (var json = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteNumber("installTime", InstallTime);
            if (SaveNumber is { } saved)
                json.WriteNumber("saveNumber", saved);
            json.WriteStartObject("values");
            foreach (var (key, value) in Values)
            {
                if (value is int number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, (string)value);
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        file.Flush(flushToDisk: true);
    }

    private static object ValueOf(JsonElement json) =>
        json.ValueKind == JsonValueKind.String ? json.GetString()! : json.GetInt32();
}
