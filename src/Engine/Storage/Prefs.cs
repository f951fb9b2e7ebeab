/*
 * Keeps preferences in one in-memory dictionary, filled from the host's store on first use, and
 * hands it back whole on Save.
 */
namespace Brackwen.Engine;

/// <summary>The key-value preferences. Changes last only once they are saved.</summary>
public static class Prefs
{
    private static Dictionary<string, object>? values;

    private static Dictionary<string, object> Values => values ??= new(App.Host.Preferences.Read());

    public static bool Has(string key) => Values.ContainsKey(key);

    /// <summary>
    /// A missing key and a value of another type both give the fallback.
    /// </summary>
    public static int GetInt(string key, int absent = 0) => Values.GetValueOrDefault(key) as int? ?? absent;

    public static string GetString(string key, string absent = "") => Values.GetValueOrDefault(key) as string ?? absent;

    public static void SetInt(string key, int value) => Values[key] = value;

    public static void SetString(string key, string value) => Values[key] = value;

    public static void DeleteAll() => Values.Clear();

    public static void Save() => App.Host.Preferences.Write(Values);

    /// <summary>
    /// Unsaved changes are lost; the next access reads the store again.
    /// </summary>
    internal static void Reset() => values = null;
}
