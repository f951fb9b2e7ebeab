namespace Brackwen.Engine;

/// <summary>A run of quads, four vertices each in order around the quad, that share a texture and a clipping box.</summary>
/// <param name="Texture">Null for plain colour.</param>
public readonly record struct DrawBatch(Texture? Texture, Box Clip, int FirstVertex, int VertexCount);
