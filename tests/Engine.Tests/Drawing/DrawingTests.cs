/*
 * Tests drawing and what feeds it: draw order, the camera, rays, tweens, particles and the memory
 * a frame costs. The tests build small scenes from the template helpers, advance time with
 * Game.Run or Game.Frame, and read back positions, counts or drawn textures. For draw order, Shown
 * and Square give each object a texture bearing its own name, and DrawnTextures lists these names
 * in the order of the batches.
 */
using Brackwen.Templates;
using static Brackwen.Templates.Node;
using static Brackwen.Templates.Widgets;

namespace Brackwen.Engine.Tests;

public sealed class DrawingTests : EngineTest
{
    private readonly Camera camera = new SceneObject("Camera").Add<Camera>();

    [Fact]
    public void The_world_is_drawn_far_to_near_under_the_canvases_in_their_order()
    {
        // The canvas with order 1 is made first but must be drawn last, so creation order cannot
        // pass for canvas order.
        CanvasRoot("Top", 1, Icon("Icon", Square("top")));
        CanvasRoot("Under", 0, Icon("First", Square("first")), Icon("Second", Square("second")));
        // Depths add up through parents: 1 - 2 = -1 for "near", against 3 for "far". The greater
        // depth is farther away and is drawn first.
        Group("Near", Shown("near").At(0, 0, 1)).At(0, 0, -2);
        Shown("far").At(0, 0, 3);
        Shown("hidden").Hidden();
        Shown("off screen").At(50, 0);

        Assert.Equal(["far", "near", "first", "second", "top"], DrawnTextures());
    }

    [Fact]
    public void Hundreds_of_objects_are_drawn_far_to_near_and_in_tree_order_at_one_depth()
    {
        // Negative depths and positive, far apart and close together, with many repeats.
        float[] depths = [.. Enumerable.Range(0, 300).Select(i => (i * 7919 % 61 - 30) * (i % 3 == 0 ? 0.001f : 13.5f))];
        foreach (var (index, depth) in depths.Index())
            Shown($"{index}").At(0, 0, depth);

        // OrderByDescending is stable, so objects of equal depth keep the order in which they were
        // made. Object 0 has depth -30 * 0.001 = -0.03 and object 1 has 20 * 13.5 = 270, so 1 is
        // drawn before 0.
        var farToNear = depths.Index().OrderByDescending(item => item.Item).Select(item => $"{item.Index}");
        Assert.Equal(farToNear, DrawnTextures());
    }

    [Fact]
    public void What_is_drawn_follows_visuals_added_late_objects_moved_between_parents_and_their_activity()
    {
        var point = Group("Point");
        var holder = Group("Holder", point);
        var moved = Shown("moved");
        Assert.Equal(["moved"], DrawnTextures());

        // The visual is added to the parent after the child has moved in, yet it comes first,
        // because a parent is drawn before its children.
        moved.Transform.SetParent(point.Transform);
        point.Add(new SpriteVisual { Sprite = Square("late") });
        Assert.Equal(["late", "moved"], DrawnTextures());

        moved.Transform.SetParent(Group("Other").Transform);
        Assert.Equal(["late", "moved"], DrawnTextures());

        // An inactive holder hides "late" two levels down, and "hidden" stays out through its own
        // state although its new parent is active.
        holder.SetActive(false);
        var hidden = Shown("hidden").Hidden();
        hidden.Transform.SetParent(moved.Transform);
        Assert.Equal(["moved"], DrawnTextures());

        hidden.SetActive(true);
        holder.SetActive(true);
        hidden.Transform.SetParent(point.Transform);
        Assert.Equal(["late", "hidden", "moved"], DrawnTextures());

        hidden.Destroy();

        // Point leaves the holder before the holder is destroyed and so survives with its visual,
        // now drawn after its new parent. "hidden", still its child, has been destroyed on its
        // own.
        point.Transform.SetParent(moved.Transform);
        holder.Destroy();
        Game.Frame();
        Assert.Equal(["moved", "late"], DrawnTextures());

        moved.Destroy();
        Game.Frame();
        Shown("after").Transform.SetParent(Group("Empty").Transform);
        Assert.Equal(["after"], DrawnTextures());
    }

    [Fact]
    public void Points_pass_through_mirrored_and_rotated_parents_and_the_camera()
    {
        // The child's (1, 0) is scaled to (-2, 0), turned by 90 degrees to (0, -2) and shifted to
        // (3, -4). From the camera at (2, 0) that is (1, -4), and at 72 pixels a unit around the
        // centre (640, 360) it gives (712, 72), with y growing upwards.
        var child = Group("Child").At(1, 0);
        Group("Parent", child).At(3, -2).Scaled(-2, 1).Rotated(90);
        camera.Transform.Position = new Vector3(2, 0, 0);

        Assert.True(Vector2.Distance(new Vector2(712, 72), camera.WorldToScreen(child.Transform.Position)) < 0.01f);

        child.Transform.Position = camera.ScreenToWorld(new Vector2(640, 360));
        Assert.True(Vector3.Distance(new Vector3(2, 0, 0), child.Transform.Position) < 0.001f);
    }

    [Fact]
    public void The_following_camera_never_shows_beyond_its_limit()
    {
        var target = Group("Target").At(25, -2);
        Group("Rig").With(new VirtualCamera { Output = camera, Follow = target.Transform, Limit = 27 });

        Game.Run(3);

        // The right edge of the view stops at 27. Half the screen is 640 / 72, about 8.9 units, so
        // the camera halts near 18.1 and never reaches its target at 25.
        Assert.Equal(27, camera.ScreenToWorld(Screen.Size).X, 0.01);
    }

    [Theory]
    [InlineData(0, 1, "PC", false)]
    [InlineData(1.6f, 1, "PC", true)]
    [InlineData(1.6f, -1, "PC", false)]
    [InlineData(1.6f, 1, "Default", false)]
    [InlineData(3.2f, 1, "PC", true)]
    public void A_ray_hits_what_lies_ahead_within_its_length_on_its_layer(float x, float direction, string layer, bool hits)
    {
        // The figure stands at x = 3 and the ray is 1 long. From 0 it ends at 1, too short; from
        // 1.6 it reaches 2.6 and hits, but not when it points away or asks for another layer. From
        // 3.2 it starts inside the box, which counts as a hit.
        Group("Figure").At(3, -2).With(new BoxCollider()).Layer = "PC";
        Assert.Equal(hits, Physics.Raycast(new Vector2(x, -2), new Vector2(direction, 0), 1, layer) is not null);
    }

    [Fact]
    public void A_tween_waits_completes_once_and_plays_backwards()
    {
        var target = Group("Target");
        var tween = target.Add(Tween.Scale(0, 1, 0.5f).Eased(Ease.Linear).Delayed(0.25f).Named("Start"));
        tween.Completed += Note("done");

        tween.Restart();
        // After the delay of 0.25, half of the 0.5 seconds has been played, so the linear scale
        // stands at 0.5.
        Game.Run(0.5f);
        Assert.Equal(0.5, target.Transform.LocalScale.X, 0.001);
        Game.Run(1);
        tween.Duration = 0.1f;
        tween.PlayBackwards();
        // 0.125 seconds is less than the delay, so reaching 0 shows that playing backwards does
        // not wait. It does not raise Completed either, as "done" is heard once.
        Game.Run(0.125f);

        Assert.Equal(0, target.Transform.LocalScale.X);
        Assert.Equal(["done"], Heard);
    }

    [Fact]
    public void An_emitter_plays_out_and_starts_over_when_it_is_reused()
    {
        // Nothing is out at 0.1 seconds, before the delay ends. By 0.8 there are the burst of 3
        // and 4 more from 0.45 * 10 = 4.5. By 1.7 all are gone, as the last is born by 0.65 and
        // lives 1 second.
        var style =
            new ParticleStyle(Square("spark")) { Burst = 3, Rate = 10, Duration = 0.45f, StartDelay = 0.2f, Lifetime = 1 };
        var emitter = Group("Sparks").Add(new ParticleEmitter(style));
        for (int use = 0; use < 2; use++)
        {
            // Switching the object off and on is what restarts the emitter; the second round must
            // give the same counts.
            emitter.SceneObject.Hidden().SetActive(true);
            foreach (var (seconds, count) in new[] { (0.1f, 0), (0.7f, 7), (0.9f, 0) })
            {
                Game.Run(seconds);
                Assert.Equal(count, emitter.Count);
            }
        }
    }

    [Fact]
    public void A_frame_in_which_things_only_move_allocates_nothing()
    {
        Resources.Require<Template>("BG/Outskirts").Instantiate();
        Resources.Require<Template>("Monster/Shambler").Instantiate().Require<Skeleton>().Play("walk", loop: true);
        Group("Shot").With(new Trail(), Motions.Bob());
        CanvasRoot("Canvas", 0, Panel("Panel", 400, 300, Row("Row", 230, TextButton("Button", null, Palette.Green))));
        Game.Find("Text").Saying("Play");
        var probe = Probe.Create();
        probe.Repeat(Wait.Seconds(0.1f), () => probe.Transform.LocalPosition += Vector3.UnitX);
        Game.MoveTo(Screen.Size / 2);
        var list = new DrawList();

        long BytesOf(int frames)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (; frames > 0; frames--)
            {
                Game.Frame();
                App.Draw(list);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first 200 frames are a warm-up, in which buffers may still grow and code is first
        // run; their result is dropped. The next 100 must allocate nothing on this thread.
        BytesOf(200);
        Assert.Equal(0, BytesOf(100));
        // Guards against an empty scene, which would pass the check above without proving
        // anything.
        Assert.True(list.Vertices.Length > 100);
    }

    private static IEnumerable<string> DrawnTextures() => Draw().Batches.ToArray().Select(batch => batch.Texture!.File);

    private static Sprite Square(string name) =>
        new(name, new Texture(name, 1, 1), default, Box.Around(default, new Vector2(72)));

    private static SceneObject Shown(string name) => Group(name).With(new SpriteVisual { Sprite = Square(name) });
}
