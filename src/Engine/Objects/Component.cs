namespace Brackwen.Engine;

/// <summary>
/// A piece of behaviour on a scene object. It is enabled while its object is active. For work in every frame it
/// implements one of the phase interfaces, such as <see cref="IEveryFrame"/>.
/// </summary>
public abstract partial class Component : IDestroyable
{
    private bool isAwake;

    protected Component() => Phases = World.PhasesOf(this);

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public bool IsEnabled { get; private set; }

    public bool IsDestroyed => SceneObject.IsDestroyed;

    /// <summary>Counts the times that it was disabled. A routine or a roster entry with an older count has ended.</summary>
    internal int Stint { get; private set; }

    internal bool HasStarted { get; private set; }

    internal Phases Phases { get; }

    /// <summary>The game time before which the frame's phases pass it over. See <see cref="RestUntil"/>.</summary>
    internal double RestsUntil { get; private set; }

    public void Destroy() => SceneObject.Destroy();

    /// <summary>
    /// Lets the frame's phases pass the component over until <see cref="Time.Now"/> reaches a time: a component that most
    /// frames have nothing for costs the phases no call. It still hears of the background. It is up to the component to ask
    /// for no later time than it must.
    /// </summary>
    protected void RestUntil(double gameTime) => RestsUntil = gameTime;

    /// <summary>Runs when the component is added; in a template or scene, when the builder has returned.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Runs once, before the first frame in which the component is enabled.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    internal void Wake()
    {
        isAwake = true;
        if (SceneObject.IsActive)
            Enable();
        int stint = Stint;
        Guard.Run(static self => self.OnCreate(), this);
        if (IsEnabled && Stint == stint)
            Guard.Run(static self => self.OnEnabled(), this);
    }

    internal void RefreshEnabled()
    {
        if (!isAwake || IsEnabled == SceneObject.IsActive)
            return;

        if (SceneObject.IsActive)
        {
            Enable();
            Guard.Run(static self => self.OnEnabled(), this);
        }
        else
        {
            IsEnabled = false;
            Stint++;
            Guard.Run(static self => self.OnDisabled(), this);
        }
    }

    internal void Start()
    {
        if (HasStarted || !IsEnabled)
            return;

        HasStarted = true;
        Guard.Run(static self => self.OnStart(), this);
    }

    internal void NotifyDestroy()
    {
        if (isAwake)
            Guard.Run(static self => self.OnDestroy(), this);
    }

    private void Enable()
    {
        IsEnabled = true;
        App.World.Enabled(this);
    }
}
