/*
 * Draws small scenes and draw lists through the renderer and checks single pixels of the result.
 * Two paths lead there: Draw builds a canvas over a blue ground, runs one frame and captures it,
 * while the tests of world scale and tall pages fill a DrawList by hand and give it to an
 * offscreen window of their own. Both take their pages from game.Files, so a page is set there
 * before it is drawn. Scene heights run upwards, but GetPixel counts rows from the top.
 */
using SkiaSharp;
using static Brackwen.Templates.Node;
using static Brackwen.Templates.Widgets;

namespace Brackwen.Desktop.Tests;

public sealed class RendererTests : IDisposable
{
    private readonly RenderedGame game = new();

    public RendererTests() => game.Start();

    public void Dispose() => game.Dispose();

    // A page of odd size whose top half is half-clear red and whose bottom half is clear green, which must never show.
    [Theory]
    [InlineData(400)]
    [InlineData(100)]
    [InlineData(40)]
    public void Straight_alpha_pages_blend_the_right_way_up_at_every_size(int side)
    {
        using var page = new SKBitmap(new SKImageInfo(403, 403, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        // Rows 0 to 199 are red and the rest clear, so the seam at 200/403 of the height falls
        // just above the middle of the picture at all three sizes.
        for (int i = 0; i < 403 * 403; i++)
            (i < 403 * 200 ? new byte[] { 255, 0, 0, 128 } : [0, 255, 0, 0]).CopyTo(page.GetPixelSpan()[(4 * i)..]);
        using var png = page.Encode(SKEncodedImageFormat.Png, 100);
        game.Files.Set("page.png", png.ToArray());
        var sprite = new Sprite("sprite", new Texture("page.png", 403, 403), new Box(Vector2.Zero, Vector2.One), default);

        using var picture = Draw(Area("Sprite", side, side).With(new Image { Sprite = sprite }));
        // Red at alpha 128 over blue gives 255 * 128/255 = 128 red and leaves 127 blue. An
        // upside-down page would show plain blue here.
        AssertNear(new SKColor(128, 0, 127), picture.GetPixel(640, 360 - side / 4));
        AssertNear(SKColors.Blue, picture.GetPixel(640, 360 + side / 4));
        // These rows span the seam, where filtering mixes red texels with clear green ones. Mixing
        // the colours before weighting them by alpha would let green through.
        Assert.All(Enumerable.Range(350, 20), y => Assert.Equal(0, picture.GetPixel(640, y).Green));
    }

    [Fact]
    public void Light_adds_and_clipping_follows_the_window()
    {
        // The light is larger than the scene, so only the clip bounds it.
        var light = Area("Light", 2000, 2000).With(new Image { Color = Color.Hex(0xff0000), Additive = true });
        // The clip's centre lands at x = 500 + 100/2 = 550 and y = 180 - 50/2 = 155, so it covers
        // columns 500 to 599 and rows 130 to 179.
        using var picture = Draw(Area("Clip", 200, 100, light).At(100, 50).With(new ClipRect()), 1000, 360);

        // Half the size, between bars of 180 pixels.
        AssertNear(SKColors.Magenta, picture.GetPixel(500, 179));
        AssertNear(SKColors.Magenta, picture.GetPixel(599, 130));
        // The first four points lie one pixel outside the left, lower, right and upper edge; the
        // last is the first column beside the bar.
        Assert.All(new[] { (499, 179), (500, 180), (600, 130), (599, 129), (180, 9) },
            at => AssertNear(SKColors.Blue, picture.GetPixel(at.Item1, at.Item2)));
        AssertNear(SKColors.Black, picture.GetPixel(179, 9));
    }

    [Fact]
    public void A_missing_page_is_reported_once_and_the_rest_is_drawn()
    {
        var sprite = new Sprite("sprite", new Texture("gone.png", 8, 8), new Box(Vector2.Zero, Vector2.One), default);
        Draw(Layer("Sprite").With(new Image { Sprite = sprite })).Dispose();
        // This draws the missing page a second time, so a failure that was reported at each draw
        // would break the single error below.
        using var picture = game.Capture();

        AssertNear(SKColors.Blue, picture.GetPixel(640, 360));
        Assert.Single(game.Log.Errors);
        game.Log.Expect("gone.png");
    }

    [Fact]
    public void A_world_drawn_at_a_lower_resolution_is_stretched_while_the_canvases_stay_sharp()
    {
        // The world red up to x = 642 and blue beyond, with a green page drawn small enough to be sampled from a halved copy;
        // a canvas's line of one pixel at x = 300.
        using (var green = new SKBitmap(64, 64))
        {
            green.Erase(SKColors.Lime);
            using var png = green.Encode(SKEncodedImageFormat.Png, 100);
            game.Files.Set("green.png", png.ToArray());
        }

        var picture = new DrawList();
        picture.Clear();
        Fill(new Box(Vector2.Zero, new Vector2(642, 720)), new Vector4(1, 0, 0, 1));
        Fill(new Box(new Vector2(642, 0), Screen.Size), new Vector4(0, 0, 1, 1));
        // 64 texels on 16 pixels is a shrink by four. The box spans 100 to 116 from the bottom
        // left, so its centre reads back at row 720 - 108 = 612.
        picture.Add(new Texture("green.png", 64, 64), new Box(Vector2.Zero, Vector2.One), Box.At(new(100), new(16)), Matrix3x2.Identity, Vector4.One);
        // What was added before this call follows WorldScale; what comes after is drawn at full
        // resolution.
        picture.EndWorld();
        Fill(new Box(new Vector2(300, 0), new Vector2(301, 720)), Vector4.One);
        using var window = GameWindow.OpenOffscreen(1280, 720, game.Files, game.Glyphs);

        window.Renderer.Draw(picture);
        using var sharp = window.Renderer.ReadPixels();
        window.Renderer.WorldScale = 0.5f;
        window.Renderer.Draw(picture);
        using var soft = window.Renderer.ReadPixels();

        Assert.Equal((SKColors.Red, SKColors.Blue), (sharp.GetPixel(641, 360), sharp.GetPixel(642, 360)));
        // Pixel 641 has its centre at 641.5 / 2 = 320.75 in the halved world, a quarter of the way
        // from the red centre at 320.5 to the blue one at 321.5, so linear stretching gives about
        // 64. Taking the nearest would give 0.
        Assert.InRange(soft.GetPixel(641, 360).Blue, 30, 225);
        Assert.All(new[] { sharp, soft }, shot => AssertNear(SKColors.Lime, shot.GetPixel(108, 612)));
        Assert.All(new[] { sharp, soft }, shot => Assert.Equal(
            (SKColors.Red, SKColors.White, SKColors.Red), (shot.GetPixel(299, 360), shot.GetPixel(300, 360), shot.GetPixel(301, 360))));

        void Fill(Box box, Vector4 color) => picture.Add(null, default, box, Matrix3x2.Identity, color);
    }

    [Fact]
    public void A_page_taller_than_a_band_of_its_upload_arrives_whole_and_in_place()
    {
        // A megabyte of rows, red, then green and a last blue row: the bands part at row 4096.
        const int width = 64, height = 5000;
        using (var page = new SKBitmap(width, height))
        {
            page.Erase(SKColors.Red);
            using var canvas = new SKCanvas(page);
            // A row takes 64 * 4 = 256 bytes, so 4096 rows fill a megabyte and this colour starts
            // with the second band.
            canvas.DrawRect(new SKRect(0, 4096, width, height), new SKPaint { Color = SKColors.Lime });
            canvas.DrawRect(new SKRect(0, height - 1, width, height), new SKPaint { Color = SKColors.Blue });
            using var png = page.Encode(SKEncodedImageFormat.Png, 100);
            game.Files.Set("tall.png", png.ToArray());
        }

        // One row of the page each, drawn at x = 100, 300 and 500.
        var texture = new Texture("tall.png", width, height);
        var picture = new DrawList();
        picture.Clear();
        foreach (var (row, x) in new[] { (4090, 100), (4100, 300), (height - 1, 500) })
        {
            var size = new Vector2(width, height);
            // Leaving off a quarter texel above and below keeps the strip inside its row: 4090.25
            // to 4090.75 of 5000 for the first.
            var texels = new Box(new Vector2(0, row + 0.25f) / size, new Vector2(width, row + 0.75f) / size);
            picture.Add(texture, texels, Box.At(new(x, 100), new(64, 4)), Matrix3x2.Identity, Vector4.One);
        }

        picture.EndWorld();
        using var window = GameWindow.OpenOffscreen(1280, 720, game.Files, game.Glyphs);
        window.Renderer.Draw(picture);
        using var shot = window.Renderer.ReadPixels();

        Assert.Equal(
            (SKColors.Red, SKColors.Lime, SKColors.Blue), (shot.GetPixel(132, 618), shot.GetPixel(332, 618), shot.GetPixel(532, 618)));
    }

    /// <summary>
    /// Sums the differences of the three colours and leaves out alpha, so rounding by one step in
    /// each still passes.
    /// </summary>
    private static void AssertNear(SKColor expected, SKColor actual) => Assert.True(
        Math.Abs(expected.Red - actual.Red) + Math.Abs(expected.Green - actual.Green)
            + Math.Abs(expected.Blue - actual.Blue) <= 4,
        $"{actual} is not {expected}.");

    /// <summary>
    /// The ground is larger than the scene and comes before the widget, so blue shows wherever the
    /// widget leaves it. The caller disposes the picture.
    /// </summary>
    private SKBitmap Draw(SceneObject widget, int width = 1280, int height = 720)
    {
        CanvasRoot("Canvas", 0, Area("Ground", 4000, 4000).With(new Image { Color = Color.Hex(0x0000ff) }), widget);
        game.Frame();
        return game.Capture(width, height);
    }
}
