namespace Brackwen.Libs.Glue;

/// <summary>Plane geometry, and a way to hook a button by name.</summary>
public static class Utils
{
    /// <summary>Adds a silent click listener to the active object of that name, if there is one.</summary>
    public static void AddBtnHandler(string name, Action taskOnClick)
    {
        if (Scenes.Find(name) is { } found)
            found.Require<Button>().Clicked += taskOnClick;
    }

    /// <summary>The point at <paramref name="step"/>, from 0 to 1, of a quadratic Bezier curve.</summary>
    public static Vector3 CalculateBezierPoint(float step, Vector3 p0, Vector3 p1, Vector3 p2) =>
        Vector3.Lerp(Vector3.Lerp(p0, p1, step), Vector3.Lerp(p1, p2, step), step);

    /// <summary>
    /// The point at <paramref name="angle"/> degrees on the ellipse with the half-axes <paramref name="range"/>.
    /// </summary>
    public static Vector3 GetOvalLimit(Vector3 center, Vector2 range, float angle)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return new Vector3(center.X + cos * range.X, center.Y + sin * range.Y, 0);
    }

    /// <summary>
    /// Whether <paramref name="p2"/> lies in the ellipse around <paramref name="p1"/> with the given half-axes.
    /// </summary>
    public static bool IsInOval(Vector3 p1, Vector3 p2, Vector2 cricle) => ((p2 - p1).AsVector2() / cricle).LengthSquared() <= 1;

    /// <summary>The point of the rectangle that is nearest to <paramref name="p"/>, at its depth.</summary>
    public static Vector3 RectShotPoint(Vector2 min, Vector2 max, Vector3 p) => new(Vector2.Clamp(p.AsVector2(), min, max), p.Z);

    public static Vector3 BoxColShortPoint(BoxCollider col2d, Vector3 p) => RectShotPoint(col2d.Bounds.Min, col2d.Bounds.Max, p);

    public static bool IsPointInRect(Vector2 min, Vector2 max, Vector2 p) => new Box(min, max).Contains(p);

    public static bool IsPointInCircle(float cx, float cy, float cr, float px, float py) => float.Hypot(px - cx, py - cy) <= cr;

    /// <summary>Whether the circle and the rectangle overlap or touch.</summary>
    public static bool IsColRectToCricle(float cx, float cy, float cr, Box bound)
    {
        var nearest = Vector2.Clamp(new Vector2(cx, cy), bound.Min, bound.Max);
        return IsPointInCircle(cx, cy, cr, nearest.X, nearest.Y);
    }
}
