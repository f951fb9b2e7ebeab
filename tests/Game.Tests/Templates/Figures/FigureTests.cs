/*
 * Builds gunner and ally figures in a headless game and checks their animation, drawing, colliders
 * and clothing. A figure has two skeletons, PC_top and PC_bottom, which Half fetches by name; the
 * tests play, fill or dress them separately. Time moves only when a test runs frames, so a pose or
 * an event is read after the run that produces it.
 */
using Brackwen.Templates;

namespace Brackwen.Game.Tests;

public sealed class FigureTests : IDisposable
{
    private readonly HeadlessGame game = new HeadlessGame().Start();
    private readonly DrawList list = new();

    /// <summary>
    /// Field initialisers run before this body, so the game has started by the time the camera is
    /// added.
    /// </summary>
    public FigureTests() => new SceneObject("Camera").Add<Camera>();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("attack", 1, 0)]
    [InlineData("attack_double01", 2, 0)]
    [InlineData("attack_ambidexter01", 1, 1)]
    [InlineData("attack_TwoPlusOne01", 2, 1)]
    [InlineData("attack_ambidexter02", 2, 2)]
    public void The_gunners_attacks_fire_their_shots_and_one_knife(string clip, int front, int back)
    {
        var top = Half(Figures.Gunner("PC"), "PC_top");
        List<string> heard = [];
        top.Event += (_, e) => heard.Add(e.Name);
        top.Play(clip, loop: false);
        game.Run(0.25f);
        // The counts come in the order hit01, hit_back01, hit02. For attack_TwoPlusOne01 they must
        // be 2, 1 and 1 within the first quarter of a second.
        Assert.Equal([front, back, 1], "hit01 hit_back01 hit02".Split().Select(name => heard.Count(e => e == name)));
    }

    [Fact]
    public void The_upper_body_falls_with_the_legs_while_the_bar_stays()
    {
        var gunner = Figures.Gunner("PC");
        var head = gunner.Transform.Find("PC_top/eff_head")!;
        var chest = gunner.Transform.Find("PC_top/main")!;
        Assert.InRange(chest.Position.Y, 0.7f, 1);
        // Only the lower half is told to play, so the chest can come down only by following the
        // legs. The eff_head node also hangs under PC_top, yet it must keep its height.
        Half(gunner, "PC_bottom").Play("die", loop: false);
        game.Run(1);
        Assert.InRange(chest.Position.Y, 0, 0.5f);
        Assert.InRange(head.Position.Y, 2, 2.3f);
    }

    [Fact]
    public void A_filled_figure_is_drawn_in_its_fill_colour_above_its_feet()
    {
        var ally = Figures.Ally("NPC");
        // Every vertex in the list is checked for colour and height, and the shadow does not take
        // its colour from the two halves.
        ally.Transform.Find("Shadow")!.SceneObject.SetActive(false);
        foreach (var half in new[] { Half(ally, "PC_top"), Half(ally, "PC_bottom") })
            (half.FillColor, half.FillPhase) = (Color.Black, 1);
        game.Frame();
        App.Draw(list);

        var vertices = list.Vertices.ToArray();
        Assert.All(vertices, vertex => Assert.Equal(new Vector4(0, 0, 0, 1), vertex.Color));
        // Heights are measured from 360, the line of the feet, and grow upwards: the lowest vertex
        // may dip 8 below it, and the highest must be 145 to 175 above.
        Assert.InRange(vertices.Min(vertex => vertex.Position.Y) - 360, -8, 0);
        Assert.InRange(vertices.Max(vertex => vertex.Position.Y) - 360, 145, 175);
    }

    [Fact]
    public void A_ray_at_foot_height_finds_an_allys_legs()
    {
        // The ray runs from X 2 to X 3 at Y -2, the ally's own height, so it hits only if the box
        // reaches down to the feet.
        var legs = Half(Figures.Ally("NPC").At(3, -2), "PC_bottom").SceneObject.Add<BoxCollider>();
        Assert.Same(legs, Physics.Raycast(new Vector2(2, -2), Vector2.UnitX, 1, "PC"));
    }

    [Fact]
    public void Every_look_in_the_table_can_be_worn()
    {
        game.LoadTables("EN");
        var ally = Figures.Ally("NPC");
        foreach (var item in TBL.Manager.Inst.Reader!.BeautyItem!.Values)
        {
            // Slots and attachments are paired by position, and Zip stops at the end of the
            // shorter list.
            foreach (var (slot, attachment) in item.SlotName.Zip(item.AttachmentName))
            {
                var half = Half(ally, slot!.Contains("leg") || slot.Contains("shoe") ? "PC_bottom" : "PC_top");
                half.SetAttachment(slot, attachment);
                Assert.Equal(attachment, half.GetAttachment(slot));
            }
        }
    }

    [Fact]
    public void Playing_and_drawing_allocate_nothing()
    {
        var top = Half(Figures.Gunner("PC"), "PC_top");
        top.FillPhase = 0.5f;
        top.Event += (_, _) => { };
        // The first round takes the one-time allocations, such as buffers growing to size, so that
        // the measured second round must add no byte at all.
        Fight();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Fight();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Fight()
        {
            top.Play("attack_ambidexter02", loop: true);
            for (int frame = 0; frame < 40; frame++)
            {
                App.Frame(0.02f);
                App.Draw(list);
            }
        }
    }

    private static Skeleton Half(SceneObject figure, string name) => figure.Transform.Find(name)!.SceneObject.Require<Skeleton>();
}
