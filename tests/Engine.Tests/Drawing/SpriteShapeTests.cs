/*
 * Checks the triangles that SpriteShape makes from rectangular pieces: they must fill the pieces
 * without gaps or overlaps, keep their opacity and meet corner to corner. The helpers below work
 * out areas, middles and edges independently of the shape.
 */
namespace Brackwen.Engine.Tests;

public sealed class SpriteShapeTests
{
    public static TheoryData<SpritePiece[]> Layouts => new()
    {
        // A band over a wider one, split into rims and an opaque core.
        { [Piece(0.2f, 0, 0.8f, 0.5f), Piece(0, 0.5f, 0.3f, 1), Piece(0.3f, 0.5f, 0.7f, 1, opaque: true), Piece(0.7f, 0.5f, 1, 1)] },

        // Three bands, of which the last stands apart.
        { [Piece(0.4f, 0, 0.6f, 0.25f), Piece(0.1f, 0.25f, 0.5f, 0.5f), Piece(0, 0.75f, 1, 1)] },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Triangles_cover_the_pieces_once_with_no_corner_inside_another_edge(SpritePiece[] pieces)
    {
        var triangles = new SpriteShape(pieces).Triangles.ToArray();

        Assert.Equal(pieces.Sum(piece => piece.Part.Size.X * piece.Part.Size.Y), triangles.Sum(Area), 4);
        // False sorts before true and the sort is stable, so this demands that the triangles that
        // are not opaque come first.
        Assert.Equal(triangles.OrderBy(triangle => triangle.Opaque), triangles);
        // A triangle belongs to the piece that holds its middle. Comparing areas piece by piece
        // catches a gap in one that an overlap in another would hide in the total.
        Assert.All(pieces, piece => Assert.Equal(
            piece.Part.Size.X * piece.Part.Size.Y,
            triangles.Where(triangle => triangle.Opaque == piece.Opaque && Within(piece.Part, Middle(triangle))).Sum(Area),
            4));

        // Where one triangle's corner lies inside another's edge, a rasteriser may leave a pixel out.
        var corners = triangles.SelectMany(triangle => (Vector2[])[triangle.A, triangle.B, triangle.C]).Distinct().ToArray();
        // In the first layout the upper band's corners at x = 0.2 and 0.8 fall inside the lower
        // pieces' top edges, so those edges must be split there.
        foreach (var (from, to) in triangles.SelectMany(Edges))
            Assert.DoesNotContain(corners, corner => IsInside(corner, from, to));
    }

    private static SpritePiece Piece(float left, float top, float right, float bottom, bool opaque = false) =>
        new(new Box(new Vector2(left, top), new Vector2(right, bottom)), opaque);

    /// <summary>
    /// Half the cross product of two sides; the absolute value makes the winding irrelevant.
    /// </summary>
    private static float Area(SpriteTriangle t) =>
        Math.Abs((t.B.X - t.A.X) * (t.C.Y - t.A.Y) - (t.C.X - t.A.X) * (t.B.Y - t.A.Y)) / 2;

    private static Vector2 Middle(SpriteTriangle t) => (t.A + t.B + t.C) / 3;

    private static bool Within(Box box, Vector2 point) =>
        point.X > box.Min.X && point.X < box.Max.X && point.Y > box.Min.Y && point.Y < box.Max.Y;

    private static IEnumerable<(Vector2, Vector2)> Edges(SpriteTriangle t) => [(t.A, t.B), (t.B, t.C), (t.C, t.A)];

    private static bool IsInside(Vector2 point, Vector2 from, Vector2 to)
    {
        var (along, across) = (to - from, point - from);
        // The corner's place along the edge, 0 at its start and 1 at its end. The ends are left
        // out below, since sharing a corner is allowed, and a cross product near zero means that
        // the point is on the line.
        float t = Vector2.Dot(across, along) / along.LengthSquared();
        return t > 1e-4f && t < 1 - 1e-4f && Math.Abs(along.X * across.Y - along.Y * across.X) < 1e-6f;
    }
}
