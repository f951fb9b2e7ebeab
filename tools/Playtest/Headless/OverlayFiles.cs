/*
 * Lays a dictionary of changes over the resource folder beside the executable. Read and List
 * consult the changes first, and a null entry there hides the built file.
 */
using System.Text;

namespace Brackwen.Playtest;

/// <summary>The built resources, with some files replaced, added or taken away.</summary>
public sealed class OverlayFiles : IResourceFiles
{
    private readonly Dictionary<string, byte[]?> changes = [];

    /// <param name="text">Null takes the resource away.</param>
    public void SetText(string resourcePath, string? text) =>
        changes[resourcePath + ".txt"] = text is null ? null : Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// Takes the full file name, whereas SetText appends ".txt" itself.
    /// </summary>
    public void Set(string file, byte[]? bytes) => changes[file] = bytes;

    /// <summary>
    /// A null entry still counts as found, so a removed file gives null without falling back to the
    /// built one.
    /// </summary>
    public byte[]? Read(string file) =>
        changes.TryGetValue(file, out var bytes) ? bytes : ResourceFolder.BesideExecutable.Read(file);

    public IEnumerable<string> List(string folder) => ResourceFolder.BesideExecutable.List(folder)
        .Union(changes.Keys.Where(file => file.StartsWith(folder + "/", StringComparison.Ordinal)))
        .Where(file => !changes.TryGetValue(file, out var bytes) || bytes is not null);
}
