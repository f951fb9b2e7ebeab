namespace Brackwen.Engine;

/// <summary>Resources in a folder on disk.</summary>
public sealed class ResourceFolder(string root) : IResourceFiles
{
    public static ResourceFolder BesideExecutable { get; } = new(Path.Combine(AppContext.BaseDirectory, "resources"));

    public byte[]? Read(string file) => Locate(file) is { } path && File.Exists(path) ? File.ReadAllBytes(path) : null;

    public IEnumerable<string> List(string folder) => Locate(folder) is { } path && Directory.Exists(path)
        ? Directory.EnumerateFiles(path, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
        : [];

    // Downloaded tables name resources, so a name must not be able to lead out of the folder.
    private string? Locate(string name) => Path.IsPathRooted(name) || name.Contains("..") ? null : Path.Combine(root, name);
}
