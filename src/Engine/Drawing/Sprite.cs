namespace Brackwen.Engine;

/// <summary>A part of a texture.</summary>
/// <param name="Uv">Where it lies in the texture, in fractions from the texture's top left.</param>
/// <param name="Bounds">Its rectangle in screen pixels around its pivot, y up.</param>
/// <param name="Slice">The widths of the left, top, right and bottom borders that keep their size when it is stretched.</param>
public sealed record Sprite(string Name, Texture Texture, Box Uv, Box Bounds, Vector4 Slice = default)
{
    /// <summary>Screen pixels in a world unit.</summary>
    public const float PixelsPerUnit = 72;

    public Vector2 Size => Bounds.Size;
}
