/*
 * Drives a frame through its phases and keeps the queues that feed them. Components come in
 * through Added, which wakes them at once or, while Construct runs a builder, collects them for
 * later. Waking one on an active object leads to Enabled, which queues its start and offers it to
 * the rosters that RunFrame visits. Objects given to Doom last until the frame's final step, while
 * DestroyRoots destroys without waiting.
 */
namespace Brackwen.Engine;

/// <summary>Every object that exists, and the order in which a frame visits them.</summary>
internal sealed class World
{
    private readonly Roster<IFixedStep> fixedSteps = new(Phases.FixedStep);
    private readonly Roster<IEveryFrame> frames = new(Phases.EveryFrame);
    private readonly Roster<IAnimated> animations = new(Phases.Animated);
    private readonly Roster<IMotion> motions = new(Phases.Motion);
    private readonly Roster<ILateFrame> lateFrames = new(Phases.LateFrame);
    private readonly Queue<Component> unstarted = new();
    private readonly Queue<SceneObject> doomed = new();
    private List<Component>? underConstruction;
    private float fixedTimeOwed;

    public List<SceneObject> Roots { get; } = [];

    public Roster<IBackgroundListener> BackgroundListeners { get; } = new(Phases.BackgroundListener) { HonoursRest = false };

    public Scheduler Scheduler { get; } = new();

    public Painter Painter { get; } = new();

    public void RunFrame()
    {
        RunStarts();
        // Whole steps are taken and the rest carries over: with nothing owed, a delta of 0.05 runs
        // two steps and leaves about 0.01. A delta of zero runs none.
        for (fixedTimeOwed += Time.Delta; fixedTimeOwed >= Time.FixedStep; fixedTimeOwed -= Time.FixedStep)
            fixedSteps.Run(static member => member.OnFixedStep());
        // Again, so that what the fixed steps enabled has started before its first OnFrame.
        RunStarts();
        frames.Run(static member => member.OnFrame());
        Scheduler.RunDue();
        animations.Run(static member => member.Animate());
        motions.Run(static member => member.Advance());
        lateFrames.Run(static member => member.OnLateFrame());
        Scheduler.RunEndOfFrame();
        // Also takes objects doomed by destroy handlers during this loop; one queued twice is
        // ignored the second time.
        while (doomed.TryDequeue(out var next))
            next.DestroyNow();
    }

    /// <summary>Asked once for each component, as it is made: testing for an interface costs more than testing a bit.</summary>
    public static Phases PhasesOf(Component component) =>
        (component is IFixedStep ? Phases.FixedStep : 0) | (component is IEveryFrame ? Phases.EveryFrame : 0)
        | (component is IAnimated ? Phases.Animated : 0) | (component is IMotion ? Phases.Motion : 0)
        | (component is ILateFrame ? Phases.LateFrame : 0)
        | (component is IBackgroundListener ? Phases.BackgroundListener : 0);

    /// <summary>Runs a builder. Its components wake when it has returned, so each sees the finished tree.</summary>
    public void Construct(Action builder)
    {
        if (underConstruction is not null)
        {
            // A nested builder adds to the outer list, so its components wake only when the
            // outermost builder has returned.
            builder();
            return;
        }

        var added = underConstruction = [];
        try
        {
            builder();
        }
        finally
        {
            // Cleared before the waking below: a component added from OnCreate then wakes at once
            // instead of changing the list being enumerated. It is cleared after a throw too, or
            // later components would never wake.
            underConstruction = null;
        }

        foreach (var component in added)
            component.Wake();
    }

    public void Added(Component component)
    {
        if (underConstruction is null)
            component.Wake();
        else
            underConstruction.Add(component);
    }

    public void Enabled(Component component)
    {
        // May queue a component twice if it is disabled and enabled before starting; Start skips
        // one that has started or is disabled.
        if (!component.HasStarted)
            unstarted.Enqueue(component);
        fixedSteps.Offer(component);
        frames.Offer(component);
        animations.Offer(component);
        motions.Offer(component);
        lateFrames.Offer(component);
        BackgroundListeners.Offer(component);
    }

    public void Doom(SceneObject sceneObject) => doomed.Enqueue(sceneObject);

    /// <summary>Goes on until none is left, because a destroy handler may make new objects.</summary>
    public void DestroyRoots(bool keepPersistent)
    {
        while (Roots.Find(root => !(keepPersistent && root.IsPersistent)) is { } root)
            root.DestroyNow();
    }

    private void RunStarts()
    {
        // Components enabled by a running OnStart join the queue and start in this same pass.
        while (unstarted.TryDequeue(out var component))
            component.Start();
    }
}
