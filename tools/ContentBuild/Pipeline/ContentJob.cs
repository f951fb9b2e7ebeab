namespace Brackwen.ContentBuild;

/// <summary>Work that is redone only when one of its source files changed. Jobs run side by side.</summary>
/// <param name="Name">Unique among all jobs.</param>
public sealed record ContentJob(string Name, IReadOnlyList<string> Sources, Action<ResourceWriter> Run);
