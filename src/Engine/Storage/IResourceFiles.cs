namespace Brackwen.Engine;

/// <summary>The built resources. Files are named by their resource path with its extension.</summary>
public interface IResourceFiles
{
    /// <summary>Null when there is no such file.</summary>
    byte[]? Read(string file);

    /// <summary>Every file under a folder, at any depth.</summary>
    IEnumerable<string> List(string folder);
}
