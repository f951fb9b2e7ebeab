namespace Brackwen.Engine.Tests;

public sealed class FrameTests : EngineTest
{
    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        var probe = Probe.Create();
        (probe.Started, probe.Fixed, probe.Frame, probe.Late) = (Note("start"), Note("fixed"), Note("frame"), Note("late"));
        probe.Destroyed = Note("destroy");
        probe.Repeat(Wait.EndOfFrame, Note("end"));
        probe.Repeat(Wait.NextFrame, Note("routine"));
        probe.SceneObject.Add(Tween.Scale(0, 1, 0.01f)).Completed += Note("tween");
        probe.Destroy();
        App.Post(Note("posted"));
        Heard.Clear();

        App.Frame(0.05f);

        Assert.Equal(["posted", "start", "fixed", "fixed", "frame", "routine", "tween", "late", "end", "destroy"], Heard);
        Assert.False(probe.Exists());
    }

    [Fact]
    public void ALongHitchCountsAsOneLongestStep()
    {
        App.Frame(3);
        Assert.Equal(0.1, Time.Now, 1e-6);
    }

    [Fact]
    public void AnObjectReleasedAndTakenAgainInItsOwnCallbackRunsOnceAFrame()
    {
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
    public void AFailingCallbackIsLoggedAndTheFrameGoesOn()
    {
        Probe.Create().Frame = () => throw new InvalidOperationException("broken");
        Probe.Create().Frame = Note("sound");

        Game.Frame();

        Game.Log.Expect("broken");
        Assert.Equal(["sound"], Heard);
    }

    [Fact]
    public void ASceneLoadLeavesOnlyPersistentObjectsWhateverDestroyHandlersMake()
    {
        Game.Catalog.AddScene("Next", () => _ = new SceneObject("New"));
        Probe.Create("Old").Destroyed = () => Probe.Create("Litter").Destroyed = () => _ = new SceneObject("MoreLitter");
        new SceneObject("Kept").IsPersistent = true;

        Scenes.Load("Next");
        Game.Frame();

        Assert.Equal(["Kept", "New"], Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void TheBackgroundLastsWhileAnyCauseHolds()
    {
        Probe.Create().Background = away => Heard.Add(away ? "away" : "back");

        App.SetBackground("video", true);
        Game.SetFocus(false);
        Game.SetFocus(true);
        Assert.Equal(["away"], Heard);

        App.SetBackground("video", false);
        Assert.Equal(["away", "back"], Heard);
    }

    [Fact]
    public void AwaitedWorkResumesOnTheMainThread()
    {
        int resumedOn = 0;
        async Task Work()
        {
            await Task.Run(() => Thread.Sleep(5));
            resumedOn = Environment.CurrentManagedThreadId;
        }

        Game.Frame();
        Game.Await(Work());

        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);
    }
}
