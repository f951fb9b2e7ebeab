using System.Text;

namespace Brackwen.ContentBuild;

/// <summary>Writes one job's files under the resources folder and remembers them.</summary>
public sealed class ResourceWriter(string resourcesDir)
{
    private readonly List<string> written = [];

    public IReadOnlyList<string> Written => written;

    /// <param name="file">The resource path with its extension, such as "Sound/UI/button01_1.wav".</param>
    public void WriteBytes(string file, ReadOnlySpan<byte> bytes)
    {
        string path = Path.Combine(resourcesDir, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        written.Add(file);
    }

    public void WriteText(string file, string text) => WriteBytes(file, Encoding.UTF8.GetBytes(text));
}
