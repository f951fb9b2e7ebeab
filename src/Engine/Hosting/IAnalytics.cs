namespace Brackwen.Engine;

/// <summary>Takes the analytics and the attribution events.</summary>
public interface IAnalytics
{
    /// <summary>Null when events can be taken, else what stands in the way.</summary>
    string? CheckDependencies();

    void LogEvent(string name, params ReadOnlySpan<(string Name, string Value)> parameters);

    void LogAttribution(string name);
}
