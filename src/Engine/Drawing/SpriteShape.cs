namespace Brackwen.Engine;

/// <summary>
/// The part of a sprite that shows, in place of its whole rectangle: together its pieces cover every texel that is not clear.
/// </summary>
/// <remarks>
/// Pieces that touch share every corner along the edge where they meet: rasterisers leave no gap, nor draw a pixel twice, only
/// between triangles that share both ends of an edge. So a piece is cut into triangles at the corners of those above and below.
/// The translucent triangles come first, then the opaque ones, which they never overlap.
/// </remarks>
public sealed class SpriteShape
{
    private readonly SpriteTriangle[] triangles;

    public SpriteShape(IReadOnlyList<SpritePiece> pieces) =>
        triangles = [.. pieces.SelectMany(piece => Cut(piece, pieces)).OrderBy(triangle => triangle.Opaque)];

    public ReadOnlySpan<SpriteTriangle> Triangles => triangles;

    private static IEnumerable<SpriteTriangle> Cut(SpritePiece piece, IReadOnlyList<SpritePiece> pieces)
    {
        var (min, max) = (piece.Part.Min, piece.Part.Max);
        float[] top = Corners(piece, pieces, neighbour => neighbour.Part.Max.Y == min.Y);
        float[] bottom = Corners(piece, pieces, neighbour => neighbour.Part.Min.Y == max.Y);

        // Along both edges from left to right, each step a triangle with its third corner on the other edge.
        for (int i = 0, j = 0; i < bottom.Length - 1 || j < top.Length - 1;)
        {
            if (j == top.Length - 1 || (i < bottom.Length - 1 && bottom[i + 1] <= top[j + 1]))
                yield return new SpriteTriangle(new(bottom[i], max.Y), new(bottom[++i], max.Y), new(top[j], min.Y), piece.Opaque);
            else
                yield return new SpriteTriangle(new(bottom[i], max.Y), new(top[++j], min.Y), new(top[j - 1], min.Y), piece.Opaque);
        }
    }

    /// <summary>The piece's own ends and the corners of the neighbours along one edge that fall between them.</summary>
    private static float[] Corners(SpritePiece piece, IReadOnlyList<SpritePiece> pieces, Func<SpritePiece, bool> touches)
    {
        var (left, right) = (piece.Part.Min.X, piece.Part.Max.X);
        return
        [
            .. pieces.Where(touches)
                .SelectMany(neighbour => (float[])[neighbour.Part.Min.X, neighbour.Part.Max.X])
                .Where(x => x > left && x < right)
                .Append(left)
                .Append(right)
                .Distinct()
                .Order(),
        ];
    }
}
