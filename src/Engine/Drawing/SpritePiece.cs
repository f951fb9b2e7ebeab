namespace Brackwen.Engine;

/// <summary>A rectangle of a sprite that is worth drawing.</summary>
/// <param name="Part">In fractions of the sprite, from its top left.</param>
/// <param name="Opaque">Covers whatever lies behind it, wherever a full-size page is sampled with linear filtering.</param>
public readonly record struct SpritePiece(Box Part, bool Opaque);
