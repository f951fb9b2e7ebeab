namespace Brackwen.Engine;

/// <summary>Every object that exists, and the order in which a frame visits them.</summary>
internal sealed class World
{
    private readonly Roster<IFixedStep> fixedSteps = new();
    private readonly Roster<IEveryFrame> frames = new();
    private readonly Roster<IAnimated> animations = new();
    private readonly Roster<IMotion> motions = new();
    private readonly Roster<ILateFrame> lateFrames = new();
    private readonly Queue<Component> unstarted = new();
    private readonly Queue<SceneObject> doomed = new();
    private List<Component>? underConstruction;
    private float fixedTimeOwed;

    public List<SceneObject> Roots { get; } = [];

    public Roster<IBackgroundListener> BackgroundListeners { get; } = new();

    public Scheduler Scheduler { get; } = new();

    public Painter Painter { get; } = new();

    public void RunFrame()
    {
        RunStarts();
        for (fixedTimeOwed += Time.Delta; fixedTimeOwed >= Time.FixedStep; fixedTimeOwed -= Time.FixedStep)
            fixedSteps.Run(static member => member.OnFixedStep());
        RunStarts();
        frames.Run(static member => member.OnFrame());
        Scheduler.RunDue();
        animations.Run(static member => member.Animate());
        motions.Run(static member => member.Advance());
        lateFrames.Run(static member => member.OnLateFrame());
        Scheduler.RunEndOfFrame();
        while (doomed.TryDequeue(out var next))
            next.DestroyNow();
    }

    /// <summary>Runs a builder. Its components wake when it has returned, so each sees the finished tree.</summary>
    public void Construct(Action builder)
    {
        if (underConstruction is not null)
        {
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
        while (unstarted.TryDequeue(out var component))
            component.Start();
    }
}
