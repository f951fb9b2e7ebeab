/*
 * Checks the path from SVG drawings to atlas pages. Two tests write drawings into a temporary
 * content tree with AddSprite and then run the atlas step over it through Build, so the sprites
 * must be there before Build is called. The other two call the rasterizer and the packer directly.
 * xUnit makes a new instance for each test, so each has its own root folder, which Dispose
 * removes.
 */
using System.Text.Json.Nodes;
using System.Xml.Linq;
using CsCheck;
using SkiaSharp;

namespace Brackwen.ContentBuild.Tests;

public sealed class AtlasTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void A_folder_becomes_an_atlas_with_straight_alpha_and_repeated_edges()
    {
        AddSprite("mist", """width="40" height="8" data-bake="0.5" """,
            """<rect width="40" height="8" fill="#0f0" opacity=".5"/>""");
        // Red on the left and blue on the right, so that a corner texel tells which edge was
        // repeated.
        AddSprite("tile", """width="10" height="6" data-pivot="1 6" data-slice="1 2 3 4" """,
            """<style>.a{fill:#f00}</style><rect class="a" width="5" height="6"/><path d="M5 0h5v6H5z" fill="#00f"/>""");
        Build();

        string resources = Path.Combine(root, "artifacts", "resources");
        JsonNode atlas = JsonNode.Parse(File.ReadAllText(Path.Combine(resources, "Atlas/BG/Pond.atlas")))!;
        using var page = SKBitmap.Decode(Path.Combine(resources, (string)atlas["pages"]![0]!["file"]!));
        JsonNode mist = atlas["sprites"]![0]!, tile = atlas["sprites"]![1]!;
        // At data-bake 0.5 the 40 by 8 mist takes 20 by 4 texels; the tile names no scale and gets
        // two texels a unit, 20 by 12. Without data-pivot the pivot is the middle, (20, 4).
        Assert.Equal([20, 4, 40, 8, 20, 4], Measures(mist));
        Assert.Equal([20, 12, 10, 6, 1, 6], Measures(tile));
        Assert.Equal("[1,2,3,4]", tile["slice"]!.ToJsonString());
        // The tile's own texels run from (0, 0) to (19, 11), so both points lie two texels outside
        // it, in the repeated border.
        Assert.Equal(SKColors.Red, Texel(tile, -2, -2));
        Assert.Equal(SKColors.Blue, Texel(tile, 21, 13));
        // Straight alpha keeps green at 255; multiplied by the half alpha it would be about 128.
        Assert.Equal(255, Texel(mist, 3, 1).Green);
        Assert.InRange(Texel(mist, 3, 1).Alpha, 127, 128);

        SKColor Texel(JsonNode sprite, int x, int y) => page.GetPixel((int)sprite["x"]! + x, (int)sprite["y"]! + y);

        static IEnumerable<int> Measures(JsonNode sprite) =>
            "w h width height pivotX pivotY".Split().Select(key => (int)sprite[key]!);
    }

    [Fact]
    public void Every_faulty_file_is_named()
    {
        AddSprite("broken", """width="4" height="4" """, "<g>");
        AddSprite("huge", """width="3000" height="4" """);
        AddSprite("pivot", """width="4" height="4" data-pivot="2" """);
        AddSprite("sizeless", "");

        var faults = Assert.Throws<ContentException>(Build).Faults;

        // One exception must carry the faults of all four files, in order of name; a build that
        // stopped at the first would list only "broken".
        Assert.Equal(["broken", "huge", "pivot", "sizeless"], faults.Select(fault => Path.GetFileName(fault.Split(".svg")[0])));
    }

    [Fact]
    public void A_trimmed_drawing_keeps_its_place_around_the_origin()
    {
        var svg = XElement.Parse(Svg("", """<rect x="-30" y="-50" width="10" height="20"/>"""));

        using BakedSprite? part = SvgRasterizer.RenderTrimmed("arm", svg, new SKRectI(-100, -100, 100, 20));

        // The trim leaves a margin of one around the 10 by 20 rectangle, hence 12 by 22. Its
        // corner is then at (-31, -51), which puts the origin at (31, 51) from it.
        Assert.Equal((new Vector2(12, 22), new Vector2(31, 51)), (part?.Size, part?.Pivot));
    }

    [Fact]
    public void Packed_rectangles_all_fit_and_never_overlap() =>
        Gen.Select(Gen.Int[1, 64], Gen.Int[1, 64], (w, h) => new SKSizeI(w, h)).Array[0, 30].Sample(sizes =>
        {
            var pages = AtlasPacker.Pack(sizes, maxPageSize: 100);

            // Cells are keyed by the index of their size, so this proves that each rectangle is
            // placed exactly once and not turned.
            Assert.Equal(sizes, pages.SelectMany(page => page.Cells).OrderBy(cell => cell.Key).Select(cell => cell.Value.Size));
            foreach (var cells in pages.Select(page => page.Cells.Values))
            {
                Assert.All(cells, cell => Assert.True(SKRectI.Create(100, 100).Contains(cell)));
                // A cell intersects itself, so a single match means that it meets no other.
                Assert.All(cells, cell => Assert.Single(cells, cell.IntersectsWith));
            }
        });

    private static string Svg(string attributes, string body) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" {attributes}>{body}</svg>""";

    private void AddSprite(string name, string attributes, string body = "")
    {
        string folder = Directory.CreateDirectory(Path.Combine(root, "content", "art", "BG", "Pond")).FullName;
        File.WriteAllText(Path.Combine(folder, name + ".svg"), Svg(attributes, body));
    }

    private void Build() => new ContentBuilder(root).Build([new AtlasStep()]);
}
