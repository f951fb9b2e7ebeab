namespace Brackwen.Desktop.Probe;

/// <summary>Counts up in the preferences, and prints each number once it is saved.</summary>
internal static class EndlessSaver
{
    public static void Run(string folder)
    {
        var store = new PreferenceFile(folder, TimeProvider.System);
        for (int count = (int)store.Read().GetValueOrDefault("count", 0) + 1; ; count++)
        {
            // Long, so that a kill often falls into the middle of a write.
            string filler = string.Concat(Enumerable.Repeat($"{count};", 20_000));
            store.Write(new Dictionary<string, object> { ["count"] = count, ["filler"] = filler });
            Console.WriteLine(count);
        }
    }
}
