/*
 * Checks when routines and delayed calls run and what ends them. Each test starts them on a Probe,
 * moves the headless game on by frames, and compares the notes in Heard. Repeat notes once before
 * a frame has run, so some tests clear Heard first.
 */
namespace Brackwen.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_counts_game_time()
    {
        Time.Scale = 2;
        // Half a second of game time at scale 2 takes 0.25 s of running: notes at 0, 0.25, 0.5 and
        // 0.75 make four, and the frame that reaches 1.0 brings the fifth.
        Probe.Create().Repeat(Wait.Seconds(0.5f), Note("tick"));
        Assert.Single(Heard);

        Game.Run(0.975f);
        Assert.Equal(4, Heard.Count);
        Game.Frame();
        Assert.Equal(5, Heard.Count);
    }

    [Fact]
    public void Deactivating_an_ancestor_ends_routines_for_good_but_not_delayed_calls()
    {
        var parent = new SceneObject("Parent");
        var probe = Probe.Create();
        probe.Transform.SetParent(parent.Transform);
        probe.Repeat(Wait.NextFrame, Note("routine"));
        probe.CallAfter(0.2f, Note("while inactive"));

        parent.SetActive(false);
        parent.SetActive(true);
        Game.Run(0.1f);
        parent.SetActive(false);
        Game.Run(0.2f);

        Assert.Equal(["routine", "while inactive"], Heard);
    }

    [Fact]
    public void A_routine_that_releases_and_reuses_its_object_gives_way_to_the_new_one()
    {
        var probe = Probe.Create();
        probe.Repeat(Wait.NextFrame, () =>
        {
            Heard.Add("old");
            if (Heard.Count < 2)
                return;
            // This happens inside the old routine's own step, so the old one must not be queued
            // again when the action returns. The new one notes at once, then in the two remaining
            // frames.
            probe.SceneObject.SetActive(false);
            probe.SceneObject.SetActive(true);
            probe.Repeat(Wait.NextFrame, Note("new"));
        });

        Game.Run(0.075f);

        Assert.Equal(["old", "old", "new", "new", "new"], Heard);
    }

    [Fact]
    public void Stopping_by_name_and_destruction_end_what_they_should()
    {
        var (probe, doomed) = (Probe.Create(), Probe.Create());
        probe.Repeat(Wait.NextFrame, Note("stopped"), "a");
        probe.Repeat(Wait.NextFrame, Note("kept"), "b");
        // This call shares the name "a", so StopRoutine must end it along with the routine.
        probe.CallAfter(0, Note("cancelled"), "a");
        doomed.CallAfter(0.04f, Note("destroyed"));
        Heard.Clear();

        probe.StopRoutine("a");
        doomed.Destroy();
        Game.Run(0.05f);

        Assert.Equal(["kept", "kept"], Heard);
    }

    [Fact]
    public void While_paused_only_frame_waits_and_real_time_tweens_go_on()
    {
        var probe = Probe.Create();
        probe.Fixed = Note("fixed");
        probe.Repeat(Wait.Seconds(0.01f), Note("seconds"));
        probe.Repeat(Wait.NextFrame, Note("frame"));
        probe.CallAfter(0.01f, Note("call"));
        probe.SceneObject.Add(Tween.Scale(0, 1, 0.04f)).Completed += Note("game tween");
        probe.SceneObject.Add(Tween.Fade(0, 1, 0.04f).OnRealTime()).Completed += Note("real tween");
        Heard.Clear();

        // Both 0.01 s delays would fall due within the two frames below if game time moved.
        Time.Scale = 0;
        Game.Run(0.05f);

        Assert.Equal(["frame", "frame", "real tween"], Heard);
    }
}
