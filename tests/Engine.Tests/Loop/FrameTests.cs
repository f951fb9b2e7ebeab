/*
 * Pins down what one engine frame does: the order of its phases, how time advances, and how it
 * copes with resting, failing, released and destroyed objects, scene loads, background causes and
 * awaited work. Probes carry the callbacks, which add words to Heard, and the tests compare that
 * list after driving App or Game by hand.
 */
namespace Brackwen.Engine.Tests;

public sealed class FrameTests : EngineTest
{
    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var probe = Probe.Create();
        (probe.Started, probe.Fixed, probe.Frame, probe.Late) = (Note("start"), Note("fixed"), Note("frame"), Note("late"));
        probe.Destroyed = Note("destroy");
        probe.Repeat(Wait.EndOfFrame, Note("end"));
        probe.Repeat(Wait.NextFrame, Note("routine"));
        probe.SceneObject.Add(Tween.Scale(0, 1, 0.01f)).Completed += Note("tween");
        // Destroyed before the frame, the probe still goes through every phase and is removed at
        // the end.
        probe.Destroy();
        App.Post(Note("posted"));
        // Drops whatever the set-up itself has noted, so that the list holds this one frame.
        Heard.Clear();

        App.Frame(0.05f);

        Assert.Equal(["posted", "start", "fixed", "fixed", "frame", "routine", "tween", "late", "end", "destroy"], Heard);
        Assert.False(probe.Exists());
    }

    [Fact]
    public void A_resting_component_is_passed_over_in_every_phase_until_game_time_reaches_its_time()
    {
        var probe = Probe.Create();
        (probe.Frame, probe.Late, probe.Background) = (Note("frame"), Note("late"), _ => Heard.Add("background"));
        // Game time reaches 0.025 and 0.05 in the first two frames, both short of 0.06, and 0.075
        // in the third, which runs the callbacks. Background changes are heard even while the
        // probe rests.
        probe.Rest(until: 0.06);

        App.Frame(0.025f);
        App.SetBackground(this, holds: true);
        App.SetBackground(this, holds: false);
        App.Frame(0.025f);
        Assert.Equal(["background", "background"], Heard);
        Heard.Clear();
        App.Frame(0.025f);
        Assert.Equal(["frame", "late"], Heard);
    }

    [Fact]
    public void A_long_hitch_counts_as_one_longest_step()
    {
        App.Frame(3);
        Assert.Equal(0.1, Time.Now, 1e-6);
    }

    [Fact]
    public void An_object_released_and_taken_again_in_its_own_callback_runs_once_a_frame()
    {
        // The first probe switches the second off before its turn, so "second" is never heard. Its
        // own release and return must not queue it twice: three frames, three calls.
        var (first, second) = (Probe.Create(), Probe.Create());
        first.Frame = () =>
        {
            Heard.Add("first");
            first.SceneObject.SetActive(false);
            first.SceneObject.SetActive(true);
            second.SceneObject.SetActive(false);
        };
        second.Frame = Note("second");

        Game.Run(0.075f);

        Assert.Equal(["first", "first", "first"], Heard);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_frame_goes_on()
    {
        // Failures come first, in between and two in a row, so neither a neighbour's failure nor a
        // repeated one may stop the later callbacks.
        Probe.Create().Frame = () => throw new InvalidOperationException("broken");
        Probe.Create().Frame = Note("sound");
        Probe.Create().Frame = () => throw new InvalidOperationException("cracked");
        Probe.Create().Frame = () => throw new InvalidOperationException("split");
        Probe.Create().Frame = Note("still sound");

        Game.Frame();

        foreach (string failure in (string[])["broken", "cracked", "split"])
            Game.Log.Expect(failure);
        Assert.Equal(["sound", "still sound"], Heard);
    }

    [Fact]
    public void A_scene_load_leaves_only_persistent_objects_whatever_destroy_handlers_make()
    {
        Game.Catalog.AddScene("Next", () => _ = new SceneObject("New"));
        // Destroying "Old" makes "Litter", whose own destruction makes "MoreLitter". The load must
        // clear these later generations too, not just the objects it found at first.
        Probe.Create("Old").Destroyed = () => Probe.Create("Litter").Destroyed = () => _ = new SceneObject("MoreLitter");
        new SceneObject("Kept").IsPersistent = true;

        Scenes.Load("Next");
        Game.Frame();

        Assert.Equal(["Kept", "New"], Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void The_background_lasts_while_any_cause_holds()
    {
        Probe.Create().Background = away => Heard.Add(away ? "away" : "back");

        App.SetBackground("video", true);
        // The video already holds the game in the background, so losing and regaining focus is not
        // reported. "back" comes when the last cause is lifted.
        Game.SetFocus(false);
        Game.SetFocus(true);
        Assert.Equal(["away"], Heard);

        App.SetBackground("video", false);
        Assert.Equal(["away", "back"], Heard);
    }

    [Fact]
    public void Awaited_work_resumes_on_the_main_thread()
    {
        int resumedOn = 0;
        async Task Work()
        {
            // The sleep on a pool thread makes the await really suspend, so the line after it has
            // to be brought back to the main thread.
            await Task.Run(() => Thread.Sleep(5));
            resumedOn = Environment.CurrentManagedThreadId;
        }

        Game.Frame();
        Game.Await(Work());

        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);
    }
}
