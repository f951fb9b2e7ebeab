namespace Brackwen.Engine;

/// <param name="Position">A screen point, from the bottom left.</param>
/// <param name="Color">Premultiplied.</param>
public readonly record struct Vertex(Vector2 Position, Vector4 Color, Vector2 Uv);
