/*
 * Checks the background templates as the camera sees them. Picture runs a frame, so that the
 * layers follow the camera, and collects what is drawn. UprightQuads picks the quads that can
 * cover the screen, and IsSolidAt looks up their texture pixels, decoding each page once into the
 * shared pages.
 */
using Brackwen.Templates;
using SkiaSharp;

namespace Brackwen.Tests;

public sealed class BackgroundTests : IDisposable
{
    // The farthest that the battle camera's centre gets from the origin.
    private const float FieldEnd = 27 - 5 * 16 / 9f;

    /// <summary>
    /// Field initializers run in textual order, so the game has started before the camera is
    /// created.
    /// </summary>
    private readonly HeadlessGame game = new HeadlessGame().Start();
    private readonly SceneObject camera = Node.Group("Camera").With(new Camera());
    private readonly Dictionary<Texture, SKBitmap> pages = [];

    public void Dispose()
    {
        foreach (var page in pages.Values)
            page.Dispose();
        game.Dispose();
    }

    [Theory]
    [InlineData("Outskirts", FieldEnd)]
    [InlineData("Marsh", FieldEnd)]
    [InlineData("Foundry", FieldEnd)]
    [InlineData("Frost", FieldEnd)]
    [InlineData("Chapel", FieldEnd)]
    [InlineData("Title", 0)]
    [InlineData("Camp", 0)]
    public void A_background_leaves_no_hole_wherever_the_camera_goes(string name, float travel)
    {
        Resources.Require<Template>("BG/" + name).Instantiate();

        foreach (float x in new[] { -travel, 0, travel }.Distinct())
        {
            camera.At(x, 0);
            var upright = UprightQuads(Picture());
            // The grid spans the 1280 by 720 screen from the centre of the first pixel to that of
            // the last: 33 columns about 40 pixels apart and 180 rows about 4 apart. A point is a
            // hole if no upright quad is solid there.
            var holes = from column in Enumerable.Range(0, 33)
                        from row in Enumerable.Range(0, 180)
                        let point = new Vector2(0.5f + column * 1279 / 32f, 0.5f + row * 719 / 179f)
                        where !upright.Exists(quad => IsSolidAt(quad, point))
                        select point;
            Assert.Empty(holes);
        }
    }

    [Fact]
    public void Nearer_layers_pass_faster_and_the_ground_stays_under_the_figures()
    {
        var layers = Resources.Require<Template>("BG/Outskirts").Instantiate().Transform.Children;
        camera.At(10, 0);
        game.Frame();

        var farToNear = layers.OrderByDescending(layer => layer.Position.Z).ToList();
        // A far layer is carried along with the camera, so its offset is nearer to 10 and it seems
        // to pass slowly. Offsets must therefore fall from far to near, down to the ground, which
        // stays at zero.
        Assert.Equal(farToNear, layers.OrderByDescending(layer => layer.ToWorld.Translation.X));
        Assert.Equal(Vector2.Zero, layers.Single(layer => layer.SceneObject.Name == "Ground").ToWorld.Translation);
    }

    [Fact]
    public void The_snow_never_runs_out()
    {
        Resources.Require<Template>("BG/Frost").Instantiate();
        int atFirst = Picture().Vertices.Length;

        game.Step = 0.1f;
        // At 0.1 s a step this is 1200 frames, after which the number of vertices may differ by a
        // tenth at most.
        game.Run(120);

        Assert.InRange(Picture().Vertices.Length, atFirst * 0.9, atFirst * 1.1);
    }

    // The opaque quads that are not turned, which is what the sky, the walls and the ground are made of.
    private static List<Quad> UprightQuads(DrawList picture)
    {
        var quads = new List<Quad>();
        foreach (var batch in picture.Batches)
        {
            foreach (var corners in picture.Vertices.Slice(batch.FirstVertex, batch.VertexCount).ToArray().Chunk(4))
            {
                // Level first and second corners mean that the quad is not turned. Corners 0 and 2
                // are opposite, so they are enough to describe it.
                if (corners[0].Position.Y == corners[1].Position.Y && corners[0].Color.W == 1)
                    quads.Add(new Quad(batch.Texture!, corners[0], corners[2]));
            }
        }

        return quads;
    }

    private DrawList Picture()
    {
        game.Frame();
        var picture = new DrawList();
        App.Draw(picture);
        return picture;
    }

    private bool IsSolidAt(Quad quad, Vector2 point)
    {
        // The place within the quad as a fraction of its size, which also works for a mirrored
        // quad, where both signs flip. A quad without width or height gives NaN or infinity and
        // fails the range check.
        var share = (point - quad.From.Position) / (quad.To.Position - quad.From.Position);
        if (share is not { X: >= 0 and <= 1, Y: >= 0 and <= 1 })
            return false;

        if (!pages.TryGetValue(quad.Texture, out var page))
            pages[quad.Texture] = page = SKBitmap.Decode(game.Files.Read(quad.Texture.File));
        // A quarter of the way across a quad whose u runs from 0.5 to 1 gives 0.625, which is
        // pixel 640 on a page 1024 wide.
        var uv = Vector2.Lerp(quad.From.Uv, quad.To.Uv, share);
        return page.GetPixel((int)(uv.X * page.Width), (int)(uv.Y * page.Height)).Alpha > 240;
    }

    private sealed record Quad(Texture Texture, Vertex From, Vertex To);
}
