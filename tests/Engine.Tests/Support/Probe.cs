/*
 * Passes the engine's callbacks on to delegates that a test sets; one left null does nothing.
 * Repeat wraps an action in the endless Loop and hands it to the engine as a routine, under an
 * optional name by which it can be stopped.
 */
namespace Brackwen.Engine.Tests;

/// <summary>A component whose callbacks a test fills in.</summary>
public sealed class Probe : Component, IEveryFrame, IFixedStep, ILateFrame, IBackgroundListener
{
    public Action? Started { get; set; }

    public Action? Fixed { get; set; }

    public Action? Frame { get; set; }

    public Action? Late { get; set; }

    public Action? Destroyed { get; set; }

    public Action<bool>? Background { get; set; }

    public static Probe Create(string name = "Probe") => new SceneObject(name).Add<Probe>();

    public void OnFixedStep() => Fixed?.Invoke();

    public void OnFrame() => Frame?.Invoke();

    public void OnLateFrame() => Late?.Invoke();

    public void OnBackground(bool isInBackground) => Background?.Invoke(isInBackground);

    public void Rest(double until) => RestUntil(until);

    /// <summary>Starts a routine that acts at once and after every wait.</summary>
    public void Repeat(Wait wait, Action action, string? name = null) => StartRoutine(Loop(wait, action), name);

    protected override void OnStart() => Started?.Invoke();

    protected override void OnDestroy() => Destroyed?.Invoke();

    private static IEnumerator<Wait> Loop(Wait wait, Action action)
    {
        while (true)
        {
            // Acting before the yield is what gives a note as soon as the routine starts. The loop
            // has no end of its own, so it must be ended from outside.
            action();
            yield return wait;
        }
    }
}
