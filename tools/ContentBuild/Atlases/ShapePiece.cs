namespace Brackwen.ContentBuild;

/// <summary>A rectangle of a sprite's bitmap, in texels from its top left, right and bottom exclusive.</summary>
/// <param name="Opaque">Every texel that filtering reads inside it is fully opaque.</param>
public readonly record struct ShapePiece(int Left, int Top, int Right, int Bottom, bool Opaque)
{
    /// <summary>The stored form: left, top, right, bottom, and 1 for opaque.</summary>
    public int[] ToArray() => [Left, Top, Right, Bottom, Opaque ? 1 : 0];
}
