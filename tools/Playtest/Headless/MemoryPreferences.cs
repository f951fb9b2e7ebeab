/*
 * Keeps preferences in memory, where each Write replaces the whole set with a copy, dropping keys
 * that it lacks.
 */
namespace Brackwen.Playtest;

public sealed class MemoryPreferences : IPreferenceStore
{
    public long InstallTime => 1_700_000_000_000;

    /// <summary>What has been saved.</summary>
    public Dictionary<string, object> Values { get; private set; } = [];

    public IReadOnlyDictionary<string, object> Read() => Values;

    public void Write(IReadOnlyDictionary<string, object> values) => Values = new(values);
}
