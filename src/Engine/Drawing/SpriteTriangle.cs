namespace Brackwen.Engine;

/// <summary>A triangle of a sprite's shape, its corners in fractions of the sprite from its top left.</summary>
/// <param name="Opaque">Covers whatever lies behind it, wherever a full-size page is sampled with linear filtering.</param>
public readonly record struct SpriteTriangle(Vector2 A, Vector2 B, Vector2 C, bool Opaque);
