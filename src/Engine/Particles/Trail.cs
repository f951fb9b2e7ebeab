/*
 * Records the object's world position late in each frame and draws the points as a strip of quads.
 * OnLateFrame drops points older than DrawTime from the front, so the path runs from tail to head.
 */
namespace Brackwen.Engine;

/// <summary>A ribbon along its object's recent path that thins and fades towards its tail.</summary>
public sealed class Trail : Visual, ILateFrame
{
    private readonly List<(Vector2 Point, double Time)> path = new(32);

    /// <summary>Seconds of game time for which a point of the path is drawn. Setting 0 wipes the ribbon.</summary>
    public float DrawTime
    {
        get;
        set
        {
            field = value;
            if (value <= 0)
                path.Clear();
        }
    } = 0.25f;

    public float Width { get; init; } = 0.15f;

    public void OnLateFrame()
    {
        var point = Transform.Position.AsVector2();
        // An object at rest adds no point, so neighbouring points always differ and EdgesAt never
        // normalizes a zero vector.
        if (path is not [.., var last] || last.Point != point)
            path.Add((point, Time.Now));
        while (path.Count > 1 && Time.Now - path[0].Time > DrawTime)
            path.RemoveAt(0);
    }

    protected override void OnEnabled() => path.Clear();

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, Color color)
    {
        if (path.Count < 2)
            return;

        var space = WorldToScreen(toScreen);
        var (left, right) = EdgesAt(0, space, color);
        for (int i = 1; i < path.Count; i++)
        {
            var next = EdgesAt(i, space, color);
            list.Add(null, left, right, next.Right, next.Left);
            (left, right) = next;
        }
    }

    private (Vertex Left, Vertex Right) EdgesAt(int i, in Matrix3x2 space, Color color)
    {
        // Runs from 0 at the tail to 1 at the head: point 1 of 5 gets 0.25 of the width and
        // colour. Draw's check for two points keeps the divisor above zero.
        float strength = i / (path.Count - 1f);
        // The tail has no point before it and borrows the direction of the first segment.
        var along = Vector2.Normalize(i == 0 ? path[1].Point - path[0].Point : path[i].Point - path[i - 1].Point);
        var across = new Vector2(-along.Y, along.X) * (Width / 2 * strength);
        var tint = color.Premultiplied() * strength;
        return (
            new Vertex(Vector2.Transform(path[i].Point + across, space), tint, default),
            new Vertex(Vector2.Transform(path[i].Point - across, space), tint, default));
    }
}
