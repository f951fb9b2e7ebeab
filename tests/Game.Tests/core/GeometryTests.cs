/*
 * Checks the plane geometry helpers at points worked out by hand, above all on borders and near
 * corners, where a simpler test would go wrong. Only the collider test needs a running game, for
 * its scene object.
 */
using Brackwen.Libs.Glue;

namespace Brackwen.Game.Tests;

public sealed class GeometryTests
{
    /// <summary>
    /// The rectangle spans (0, 0) to (10, 4). The circle at (-0.8, -0.8) is within 1 of it on
    /// either axis, yet about 1.13 from the corner, so it misses.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 1, true)] // inside
    [InlineData(5, 2, 50, true)] // around it
    [InlineData(5, 40, 1, false)] // far above
    [InlineData(-40, 2, 1, false)] // far beside
    [InlineData(-2.9f, 2, 3, true)] // over an edge, holding no corner
    [InlineData(-1, 2, 1, true)] // touching
    [InlineData(-0.8f, -0.8f, 1, false)] // just off a corner
    public void A_circle_hits_a_rectangle_exactly_when_they_overlap(float x, float y, float radius, bool hits) =>
        Assert.Equal(hits, Utils.IsColRectToCricle(x, y, radius, new Box(Vector2.Zero, new Vector2(10, 4))));

    [Fact]
    public void Curves_and_ellipses_have_their_points()
    {
        // At 0.25 the middle point weighs 0.375 and the end 0.0625: x is 0.75 + 0.25 and y is 1.5.
        Assert.Equal(new Vector3(1, 1.5f, 0), Utils.CalculateBezierPoint(0.25f, Vector3.Zero, new(2, 4, 0), new(4, 0, 0)));
        Assert.Equal(0, Vector3.Distance(new(1, 4, 0), Utils.GetOvalLimit(new(1, 1, 9), new(2, 3), 90)), 1e-5f);
        Assert.True(Utils.IsInOval(new(-2, 0, 0), new(1, 0, 5), new(3, 1)));
        // Each offset is within its radius, but 4/9 + 0.81 is above 1. The case before lies
        // exactly on the border, which counts as inside.
        Assert.False(Utils.IsInOval(new(-2, 0, 0), new(0, 0.9f, 0), new(3, 1)));
    }

    [Fact]
    public void The_nearest_point_of_a_collider_keeps_the_depth_of_the_point()
    {
        using var game = new HeadlessGame().Start();
        var collider = new SceneObject("Crate").Add(new BoxCollider { Size = new(2, 2), Offset = new(5, 0) });
        // The box covers x from 4 to 6 and y from -1 to 1, so only x is clamped.
        Assert.Equal(new Vector3(4, 0.5f, 7), Utils.BoxColShortPoint(collider, new(0, 0.5f, 7)));
    }
}
