/*
 * Collects vertices until the texture changes or the array is full, then draws them in one call.
 * The last run waits for Flush, which the caller needs before it changes the clip or target.
 */
namespace Brackwen.Desktop;

/// <summary>Gathers quads in device pixels and hands each run that shares a texture to SDL.</summary>
internal sealed unsafe class QuadBuffer(SDL_Renderer* renderer)
{
    private const int MostQuads = 1024;

    private static readonly int[] TwoTriangles = [0, 1, 2, 0, 2, 3];
    /// <summary>
    /// Quad 1 gets 4, 5, 6, 4, 6, 7.
    /// </summary>
    private static readonly int[] Indices = [.. Enumerable.Range(0, 6 * MostQuads).Select(i => i / 6 * 4 + TwoTriangles[i % 6])];

    private readonly SDL_Vertex[] vertices = new SDL_Vertex[4 * MostQuads];
    private DeviceTexture? current;
    private int count;

    public void Add(DeviceTexture? texture, Vector2 uvScale, ReadOnlySpan<Vertex> quad, in Viewport viewport)
    {
        // The waiting vertices belong to the old texture, so they go out before current changes.
        // Room is checked once per quad, so a quad must have four vertices.
        if (texture != current || count == vertices.Length)
            Flush();

        current = texture;
        foreach (ref readonly var vertex in quad)
        {
            var (position, color, uv) = (viewport.ToPixels(vertex.Position), vertex.Color, vertex.Uv * uvScale);
            vertices[count++] = new SDL_Vertex
            {
                position = { x = position.X, y = position.Y },
                color = { r = color.X, g = color.Y, b = color.Z, a = color.W },
                tex_coord = { x = uv.X, y = uv.Y },
            };
        }
    }

    public void Flush()
    {
        if (count == 0)
            return;

        fixed (SDL_Vertex* first = vertices)
        fixed (int* indices = Indices)
            SDL_RenderGeometry(renderer, current is null ? null : current.Handle, first, count, indices, count / 4 * 6);
        count = 0;
    }
}
