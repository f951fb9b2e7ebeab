namespace Brackwen.Engine;

/// <summary>An axis-aligned rectangle. Its edges belong to it.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public static Box At(Vector2 min, Vector2 size) => new(min, min + size);

    public static Box Around(Vector2 center, Vector2 size) => At(center - size / 2, size);

    /// <summary>The point at the given fractions of the size from <see cref="Min"/>.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Box other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    /// <summary>What both cover; of no size when they are apart.</summary>
    public Box Intersect(Box other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new Box(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>The smallest box that holds this one after a transformation.</summary>
    public Box Transformed(in Matrix3x2 matrix)
    {
        var size = Size;
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * size.X
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * size.Y;
        return Around(Vector2.Transform(Center, matrix), reach);
    }
}
