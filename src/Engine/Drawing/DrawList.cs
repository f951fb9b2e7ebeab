using System.Runtime.InteropServices;

namespace Brackwen.Engine;

/// <summary>One picture as quads from back to front, for premultiplied blending over black.</summary>
public sealed class DrawList
{
    private readonly List<Vertex> vertices = new(8192);
    private readonly List<DrawBatch> batches = new(256);

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>How many of the batches, from the first, draw the world under the canvases; 0 when nothing says.</summary>
    public int WorldBatchCount { get; private set; }

    /// <summary>The part of the screen that the next quads may cover.</summary>
    public Box Clip { get; set; }

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
        WorldBatchCount = 0;
        Clip = Screen.Bounds;
    }

    /// <summary>Draws a sprite, or plain colour, stretched over a box.</summary>
    public void Add(Sprite? sprite, Box box, in Matrix3x2 toScreen, Vector4 color) =>
        Add(sprite?.Texture, sprite?.Uv ?? default, box, toScreen, color);

    public void Add(Texture? texture, Box uv, Box box, in Matrix3x2 toScreen, Vector4 color) => Add(
        texture,
        new Vertex(Vector2.Transform(box.Min, toScreen), color, new Vector2(uv.Min.X, uv.Max.Y)),
        new Vertex(Vector2.Transform(new Vector2(box.Max.X, box.Min.Y), toScreen), color, uv.Max),
        new Vertex(Vector2.Transform(box.Max, toScreen), color, new Vector2(uv.Max.X, uv.Min.Y)),
        new Vertex(Vector2.Transform(new Vector2(box.Min.X, box.Max.Y), toScreen), color, uv.Min));

    /// <summary>Marks the batches so far as the world's: what follows goes into batches of its own.</summary>
    public void EndWorld() => WorldBatchCount = batches.Count;

    /// <summary>Quads that cannot be seen are dropped.</summary>
    public void Add(Texture? texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var clip = Clip;
        var reach = new Box(
            Vector2.MinNative(Vector2.MinNative(a.Position, b.Position), Vector2.MinNative(c.Position, d.Position)),
            Vector2.MaxNative(Vector2.MaxNative(a.Position, b.Position), Vector2.MaxNative(c.Position, d.Position)));
        if (!reach.Overlaps(clip) || a.Color + b.Color + c.Color + d.Color == Vector4.Zero)
            return;

        int count = vertices.Count;
        var open = CollectionsMarshal.AsSpan(batches);
        if (open.Length > WorldBatchCount && open[^1] is var last && last.Texture == texture && last.Clip == clip)
            open[^1] = last with { VertexCount = last.VertexCount + 4 };
        else
            batches.Add(new DrawBatch(texture, clip, count, 4));

        // Written in place: the list would otherwise copy the quad once more through a span of its own.
        vertices.EnsureCapacity(count + 4);
        CollectionsMarshal.SetCount(vertices, count + 4);
        var corners = CollectionsMarshal.AsSpan(vertices)[count..];
        corners[0] = a;
        corners[1] = b;
        corners[2] = c;
        corners[3] = d;
    }
}
