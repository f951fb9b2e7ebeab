/*
 * Checks where a label breaks its lines and when it shrinks, by drawing it alone on a canvas and
 * counting the glyphs on each line.
 */
using static Brackwen.Templates.Node;
using static Brackwen.Templates.Widgets;

namespace Brackwen.Engine.Tests;

public sealed class LabelTests : EngineTest
{
    // At size 20 the headless font's Latin letters are 10 wide and the others 20. The box is 100 wide.
    [Theory]
    [InlineData("one two three", 100, new[] { 6, 5 })]
    [InlineData("aa bb cc dd", 100, new[] { 4, 4 })]
    [InlineData("a\nb", 100, new[] { 1, 1 })]
    [InlineData("沼泽里的怪物醒了", 100, new[] { 4, 4 })]
    [InlineData("沼泽里的。怪物醒", 100, new[] { 5, 3 })]
    [InlineData("金のゴールドを", 100, new[] { 2, 5 })]
    [InlineData("늪지의 괴물들이", 100, new[] { 3, 4 })]
    [InlineData("unbreakable", 100, new[] { 11 })]
    [InlineData("one two three", 22, new[] { 11 })]
    public void Text_wraps_by_its_script_and_shrinks_to_fit(string text, float height, int[] glyphsPerLine)
    {
        // Lines are evened out: "aa bb cc" is 80 wide and would fit, yet the split is 4 and 4. A
        // height of 22 leaves room for one line, so a width of 130 must shrink to 100.
        var label = Show(text, height);

        // Each glyph is four vertices and a space draws none, so "one two" counts 6.
        var corners = Draw().Vertices.ToArray().Chunk(4).Select(quad => quad[0].Position);

        Assert.Equal(glyphsPerLine, corners.GroupBy(corner => corner.Y).Select(line => line.Count()));
        Assert.All(corners, corner => Assert.InRange(corner.X, 590, 690));
        Assert.False(label.Overflows);
    }

    /// <summary>
    /// At half size the 30 letters are still 150 wide, with no place to break.
    /// </summary>
    [Fact]
    public void Text_that_does_not_fit_at_half_its_size_overflows() => Assert.True(Show(new string('m', 30), 100).Overflows);

    private static Label Show(string text, float height) =>
        CanvasRoot("Canvas", 0, NoteBlock("Text", 20, 100, height).Saying(text)).GetInChildren<Label>()!;
}
