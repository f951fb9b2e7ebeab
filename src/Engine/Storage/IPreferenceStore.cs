namespace Brackwen.Engine;

/// <summary>Where <see cref="Prefs"/> are kept between runs. Every value is an int or a string.</summary>
public interface IPreferenceStore
{
    /// <summary>When the game first ran with this store, in milliseconds since 1970.</summary>
    long InstallTime { get; }

    IReadOnlyDictionary<string, object> Read();

    /// <summary>Stores all of the values or none. A failure is logged, not thrown.</summary>
    void Write(IReadOnlyDictionary<string, object> values);
}
