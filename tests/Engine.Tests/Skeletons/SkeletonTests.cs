/*
 * Checks how a skeleton plays clips, fires events, blends poses, and changes skins and slots. The
 * tests share one small rig, put on a new object in a game whose frames last 0.1 s. They play a
 * clip, step the game, then read the track, the event names in heard, or the place of the point
 * "tip".
 */
namespace Brackwen.Engine.Tests;

public sealed class SkeletonTests : IDisposable
{
    private const int Arm = 1;

    // An arm one unit long, which hangs from a shoulder two units up and holds a stick or a torch.
    private static readonly Rig Puppet = new(
        [new("root", Rig.None, 0, 0), new("arm", 0, 0, -144)],
        [new("hand", Arm, Rest: 0, Fills: true, [new("stick", [0]), new("torch", [1])])],
        [new("tip", Arm, 0, -72), new("tip", Arm, 0, -36, Skin: "long")],
        [Rig.DefaultSkin, "long"],
        [
            new("beat", 1, 0, [], [], [new(0, "start", ""), new(0.5f, "middle", "text"), new(1, "end", "")]),
            new("rest", 1, 0.2f, [], [], []),
            new("point", 1, 0.2f, [new(Arm, BoneProperty.Rotate, [new(0, 90)])], [new(0.5f, 0, 1)], []),
            new("walk", 1, 0, [], [], [], Stride: 72),
            new("spun", 1, 0, [new(Arm, BoneProperty.Rotate, [new(0, 360)])], [], []),
        ]);

    private readonly HeadlessGame game = new HeadlessGame { Step = 0.1f }.Start();
    private readonly Skeleton skeleton;
    private readonly List<string> heard = [];

    public SkeletonTests()
    {
        skeleton = Skeleton.AddTo(new SceneObject("Puppet"), new SkeletonData(Puppet));
        skeleton.Event += (_, e) => heard.Add(e.Name);
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, 1, 4, "start")]
    [InlineData(false, 1, 30, "start middle end")]
    [InlineData(false, 26, 2, "start middle end")]
    [InlineData(true, 1, 16, "start middle end start middle")]
    [InlineData(true, 26, 1, "start middle end start middle end start middle")]
    public void Every_event_passed_fires_once_in_order(bool loop, float speed, int frames, string expected)
    {
        // At speed 26 one 0.1 s frame covers 2.6 s of a one-second clip, so a loop passes two ends
        // and must fire eight events within that frame.
        skeleton.Speed = speed;
        skeleton.Play("beat", loop);
        game.Run(frames * game.Step);
        Assert.Equal(expected.Split(), heard);
    }

    [Theory]
    [InlineData("rest")]
    [InlineData("beat")]
    [InlineData(null)]
    public void A_handler_that_starts_a_clip_or_deactivates_ends_the_step(string? nextClip)
    {
        // The constructor's listener was added first, so "middle" is in heard before this handler
        // acts. The frame would cover 3 s, yet nothing may fire after "middle", not even the
        // "start" of a replayed "beat".
        skeleton.Event += (_, e) =>
        {
            if (e.Name == "middle" && nextClip is null)
                skeleton.SceneObject.SetActive(false);
            else if (e.Name == "middle")
                skeleton.Play(nextClip!, loop: true);
        };
        skeleton.Speed = 30;
        skeleton.Play("beat", loop: true);
        game.Frame();
        Assert.Equal(["start", "middle"], heard);
    }

    [Fact]
    public void A_clip_is_blended_in_from_the_pose_on_show_only()
    {
        game.Frame();
        skeleton.Play("point", loop: false);
        AssertTipAt(0, 1);
        game.Frame();
        // Half of the 0.2 s blend turns the arm 45 of its 90 degrees about the shoulder at (0, 2):
        // x is -sin 45 = -0.707, and y is 2 - cos 45 = 1.293.
        AssertTipAt(-0.707f, 1.293f);
        game.Frame();
        AssertTipAt(-1, 2);

        // Deactivating leaves no pose on show to blend from, so "rest" must apply at once despite
        // its own 0.2 s blend.
        skeleton.SceneObject.SetActive(false);
        skeleton.SceneObject.SetActive(true);
        skeleton.Play("rest", loop: false);
        AssertTipAt(0, 1);
    }

    [Fact]
    public void A_bone_that_has_spun_does_not_unwind()
    {
        skeleton.Play("spun", loop: false);
        game.Frame();
        skeleton.Play("rest", loop: false);
        // One frame is half of the blend into "rest". Unwinding from 360 to 0 would have the arm
        // at 180 degrees here, with its tip at y 3.
        game.Frame();
        AssertTipAt(0, 1);
    }

    [Fact]
    public void Only_a_real_time_skeleton_moves_while_the_game_is_paused()
    {
        Time.Scale = 0;
        skeleton.Play("rest", loop: false);
        game.Frame();
        Assert.Equal(0, skeleton.Track.Time);
        skeleton.RealTime = true;
        game.Frame();
        Assert.Equal(0.1f, skeleton.Track.Time);
    }

    [Theory]
    [InlineData(0.3f, 1, 0.3f)]
    [InlineData(-0.4f, 2, 0.2f)]
    [InlineData(0, 1, 0.1f)]
    public void A_gait_follows_the_ground_and_otherwise_the_clock(float step, float size, float played)
    {
        (skeleton.Transform.Position, skeleton.Transform.LocalScale) = (new Vector3(7.5f, 0, 0), new Vector2(-size, size));
        skeleton.Play("walk", loop: true);
        // Standing at 7.5 is not a step, so this frame plays 0.1 s by the clock. Afterwards the
        // distance over the size gives the time, whatever the direction, as the one-second clip
        // strides one unit: 0.4 / 2 = 0.2.
        game.Frame();

        skeleton.Transform.Position += new Vector3(step, 0, 0);
        game.Frame();

        Assert.Equal(0.1f + played, skeleton.Track.Time, 0.001f);
    }

    [Fact]
    public void A_skin_may_move_a_point()
    {
        AssertTipAt(0, 1);
        skeleton.SetSkin("long");
        game.Frame();
        AssertTipAt(0, 0.5f);
    }

    [Fact]
    public void A_clip_only_borrows_a_slot()
    {
        skeleton.SetAttachment("hand", null);
        skeleton.Play("point", loop: false);
        game.Run(0.6f);
        Assert.Equal("torch", skeleton.GetAttachment("hand"));
        skeleton.Play("rest", loop: false);
        // With no frame in between, the slot is back to the null given to SetAttachment, not to
        // the rig's own "stick", which ResetSlots then restores.
        Assert.Null(skeleton.GetAttachment("hand"));
        skeleton.ResetSlots();
        Assert.Equal("stick", skeleton.GetAttachment("hand"));
    }

    [Fact]
    public void Unknown_names_are_logged_and_change_nothing()
    {
        skeleton.Play("rest", loop: true);
        skeleton.Play("dance", loop: true);
        skeleton.SetSkin("gold");
        skeleton.SetAttachment("hand", "sword");
        Array.ForEach(["dance", "gold", "sword"], game.Log.Expect);
        Assert.Equal("rest", skeleton.Track.Clip?.Name);
        Assert.Equal(Rig.DefaultSkin, skeleton.Skin);
        Assert.Equal("stick", skeleton.GetAttachment("hand"));
    }

    /// <summary>
    /// The rig counts 72 to a unit with up negative, and places a point from its origin, not from
    /// the bone: -72 shows at y 1.
    /// </summary>
    private void AssertTipAt(float x, float y)
    {
        var tip = skeleton.Transform.Find("tip")!.Position;
        Assert.Equal(x, tip.X, 0.01f);
        Assert.Equal(y, tip.Y, 0.01f);
    }
}
