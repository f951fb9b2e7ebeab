namespace Brackwen.ContentBuild;

/// <summary>Faults in the sources, each a line that names its file.</summary>
public sealed class ContentException(params IReadOnlyList<string> faults) : Exception(string.Join('\n', faults))
{
    public IReadOnlyList<string> Faults { get; } = faults;
}
