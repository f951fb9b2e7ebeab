/*
 * Draws its sprite by scaling the pixel bounds to world units before the object's own transform
 * applies, so 72 pixels span one unit; without a sprite it draws nothing.
 */
namespace Brackwen.Engine;

/// <summary>A sprite in the world, placed by its pivot.</summary>
public sealed class SpriteVisual : Visual
{
    public Sprite? Sprite { get; set; }

    public bool Additive { get; set; }

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, Color color)
    {
        if (Sprite is not null)
            list.Add(
                Sprite, Sprite.Bounds, Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit) * toScreen, color.Premultiplied(Additive));
    }
}
