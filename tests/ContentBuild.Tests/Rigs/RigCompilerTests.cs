/*
 * Checks the compiling of a rig script and the SVG beside it into bones, slots, parts and clips.
 * Each test passes its script to Bake, which writes both files into a temporary folder and
 * compiles them; a file that the script includes must be written there first. The tests then look
 * at the baked result, sample a pose from it, or read the message of the fault.
 */
using Brackwen.Engine;
using SkiaSharp;

namespace Brackwen.ContentBuild.Tests;

public sealed class RigCompilerTests : IDisposable
{
    /// <summary>
    /// Takes exactly one line, on which the line number in A_fault_names_its_line depends. The head
    /// rests at x 0, so its x in a pose is just what the clip adds.
    /// </summary>
    private const string Bones = "bone head root 0 -10\n";

    /// <summary>
    /// The head is lime, or red under the class "chief". The hat has one part for that skin alone,
    /// and a separate attachment "halo".
    /// </summary>
    private const string Drawing = """
        <svg xmlns="http://www.w3.org/2000/svg">
          <style>.hide { fill: #0f0 } .chief .hide { fill: #f00 }</style>
          <g id="head"><rect class="hide" y="-20" width="10" height="10"/></g>
          <g id="hat" data-bone="head">
            <rect data-skin="chief" y="-30" width="10" height="10"/>
            <rect data-as="halo" y="-40" width="10" height="2"/>
          </g>
        </svg>
        """;

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// In a clip of 2 seconds 25% is 0.5 and 50% is 1, so 0.75 is halfway from 4 to 8; easing in
    /// makes that a quarter, 5. The wave runs one cycle a second: at 0.25 with phase 0.5 its sine
    /// is -1, so 10 - 3 = 7. Naming a clip again without a length adds to it (1 + 2 = 3), with a
    /// length starts it over (2).
    /// </summary>
    [Theory]
    [InlineData("head x 1:8:linear", 0.25f, 2)]
    [InlineData("head move 25%:4,0 50%:8,0:in", 0.75f, 5)]
    [InlineData("head x 1:8:step", 0.99f, 0)]
    [InlineData("head x 1:8", 2, 8)]
    [InlineData("head x wave 3 cycles 2 phase 0.5 around 10", 0.25f, 7)]
    [InlineData("head x 0:1\nclip test\nhead x 0:2", 0, 3)]
    [InlineData("head x 0:1\nclip test 2\nhead x 0:2", 0, 2)]
    [InlineData("use nudge at 1\nclip nudge 1\nhead x 0:5", 0.9f, 0)]
    [InlineData("use nudge\nuse nudge at 1\nclip nudge 1\nhead x 0:5", 1.1f, 10)]
    public void Clip_lines_move_the_bone(string lines, float time, float expectedX)
    {
        using var baked = Bake($"{Bones}clip test 2\n{lines}");
        // Goes through JSON and back, so that the written form is tested along with the curves.
        var rig = Rig.FromJson(baked.Rig.ToJson());
        var pose = new SkeletonPose(rig);
        pose.Sample(rig.Clips[0], time);
        Assert.Equal(expectedX, pose.MatrixOf(1).Translation.X, 0.01f);
    }

    [Fact]
    public void Skins_and_looks_recolour_and_add_parts_and_share_the_rest()
    {
        using var baked = Bake($"{Bones}skins chief\nlooks chief");
        RigSlot head = baked.Rig.Slots[0], hat = baked.Rig.Slots[1];
        // An attachment lists one part for each skin, the plain one first.
        Assert.Equal([SKColors.Lime, SKColors.Red], head.Attachments[0].Parts.Select(ColorOf));
        Assert.Equal(SKColors.Red, ColorOf(head.Attachments[head.IndexOf("chief_head")].Parts[0]));
        Assert.Equal([false, true], hat.Attachments[hat.Rest].Parts.Select(part => part != Rig.None));
        // The halo looks the same in both skins, so they must share one part.
        Assert.Single(hat.Attachments[hat.IndexOf("halo")].Parts.Distinct());

        SKColor ColorOf(int part) => baked.Parts[part].Bitmap.GetPixel(10, 10);
    }

    [Fact]
    public void A_shared_clip_may_name_what_the_figure_lacks()
    {
        File.WriteAllText(Path.Combine(folder, "beast.rig"),
            "clip wag 1\ntail rotate wave 9\nhat show 0:horns\nevent 50% eff01 a b");
        using var baked = Bake($"{Bones}include beast");
        // The unknown bone and attachment are dropped without a fault because the lines are
        // included; in the figure's own script they are faults, as A_fault_names_its_line shows.
        // The event stays, at 50% of 1 second.
        var clip = Assert.Single(baked.Rig.Clips);
        Assert.Empty(clip.Curves);
        Assert.Empty(clip.Swaps);
        Assert.Equal([new SkeletonEvent(0.5f, "eff01", "a b")], clip.Events);
    }

    [Theory]
    [InlineData("tail rotate 0:1", "no bone \"tail\"")]
    [InlineData("head twist 0:1", "unknown word \"twist\"")]
    [InlineData("head x 0.5:1 0.2:0", "not in time order")]
    [InlineData("head x 0:far", "not a number")]
    [InlineData("hat show 0:horns", "no attachment \"horns\"")]
    [InlineData("event 1.5 hit01", "after the end")]
    [InlineData("use test", "uses itself")]
    [InlineData("include nothing", "missing")]
    public void A_fault_names_its_line(string line, string fault)
    {
        string message = Assert.Throws<ContentException>(() => Bake($"{Bones}clip test 1\n{line}")).Message;
        Assert.Contains("Figure.rig:3: ", message);
        Assert.Contains(fault, message);
    }

    private BakedRig Bake(string script)
    {
        string file = Path.Combine(folder, "Figure.rig");
        File.WriteAllText(file, script);
        File.WriteAllText(Path.ChangeExtension(file, ".svg"), Drawing);
        return new BakedRig(file);
    }
}
