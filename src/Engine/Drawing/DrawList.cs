using System.Runtime.CompilerServices;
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

    public void Add(Texture? texture, Box uv, Box box, in Matrix3x2 toScreen, Vector4 color)
    {
        var a = Vector2.Transform(box.Min, toScreen);
        var b = Vector2.Transform(new Vector2(box.Max.X, box.Min.Y), toScreen);
        var c = Vector2.Transform(box.Max, toScreen);
        var d = Vector2.Transform(new Vector2(box.Min.X, box.Max.Y), toScreen);

        // Four corners of one colour add up to nothing only when that colour is nothing.
        if (!IsSeen(a, b, c, d) || color == Vector4.Zero)
            return;

        var corners = Append(texture);
        corners[0] = new Vertex(a, color, new Vector2(uv.Min.X, uv.Max.Y));
        corners[1] = new Vertex(b, color, uv.Max);
        corners[2] = new Vertex(c, color, new Vector2(uv.Max.X, uv.Min.Y));
        corners[3] = new Vertex(d, color, uv.Min);
    }

    /// <summary>Marks the batches so far as the world's: what follows goes into batches of its own.</summary>
    public void EndWorld() => WorldBatchCount = batches.Count;

    /// <summary>Quads that cannot be seen are dropped.</summary>
    public void Add(Texture? texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        if (!IsSeen(a.Position, b.Position, c.Position, d.Position) || a.Color + b.Color + c.Color + d.Color == Vector4.Zero)
            return;

        var corners = Append(texture);
        corners[0] = a;
        corners[1] = b;
        corners[2] = c;
        corners[3] = d;
    }

    private bool IsSeen(Vector2 a, Vector2 b, Vector2 c, Vector2 d) => new Box(
        Vector2.MinNative(Vector2.MinNative(a, b), Vector2.MinNative(c, d)),
        Vector2.MaxNative(Vector2.MaxNative(a, b), Vector2.MaxNative(c, d))).Overlaps(Clip);

    /// <summary>Makes room for a quad's four vertices at the end, in place, in a batch with the texture and the clip.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Span<Vertex> Append(Texture? texture)
    {
        var clip = Clip;
        int count = vertices.Count;
        var open = CollectionsMarshal.AsSpan(batches);
        if (open.Length > WorldBatchCount && open[^1] is var last && last.Texture == texture && last.Clip == clip)
            open[^1] = last with { VertexCount = last.VertexCount + 4 };
        else
            batches.Add(new DrawBatch(texture, clip, count, 4));

        vertices.EnsureCapacity(count + 4);
        CollectionsMarshal.SetCount(vertices, count + 4);
        return CollectionsMarshal.AsSpan(vertices).Slice(count, 4);
    }
}
