namespace Brackwen.Engine;

/// <summary>Something that <see cref="Resources"/> loads by path.</summary>
public abstract class Asset
{
    /// <summary>The last segment of the resource path.</summary>
    public string Name { get; internal set; } = "";
}
