/*
 * Keeps logged events and attributions in lists, in the order of the calls, for a playtest to
 * read.
 */
namespace Brackwen.Playtest;

public sealed class FakeAnalytics : IAnalytics
{
    /// <summary>Each event as its name followed by " name=value" for every parameter.</summary>
    public List<string> Events { get; } = [];

    public List<string> Attributions { get; } = [];

    public string? CheckDependencies() => null;

    /// <summary>
    /// The span is copied to an array first, because LINQ cannot run over a span.
    /// </summary>
    public void LogEvent(string name, params ReadOnlySpan<(string Name, string Value)> parameters) =>
        Events.Add(name + string.Concat(parameters.ToArray().Select(parameter => $" {parameter.Name}={parameter.Value}")));

    public void LogAttribution(string name) => Attributions.Add(name);
}
