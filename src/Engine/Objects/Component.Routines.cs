namespace Brackwen.Engine;

public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>
    /// Runs a routine up to its first wait, then resumes it frame by frame. It ends for good when the object is deactivated.
    /// </summary>
    /// <param name="name">Needed only to stop it with <see cref="StopRoutine"/>.</param>
    public void StartRoutine(IEnumerator<Wait> steps, string? name = null)
    {
        if (SceneObject.IsActive)
            Run(new Routine(this, steps, name, isDelayedCall: false));
        else
            Log.Error($"A routine of {GetType().Name} cannot start: {SceneObject} is inactive.");
    }

    /// <summary>Starts a routine in place of any that runs under the same name.</summary>
    public void RestartRoutine(IEnumerator<Wait> steps, string name)
    {
        StopRoutine(name);
        StartRoutine(steps, name);
    }

    /// <summary>Calls an action after some game time, also when the object has been deactivated by then.</summary>
    /// <param name="name">Needed only to cancel it with <see cref="StopRoutine"/>.</param>
    public void CallAfter(float seconds, Action action, string? name = null) =>
        Run(new Routine(this, WaitThenCall(seconds, action), name, isDelayedCall: true));

    /// <summary>Ends every routine and delayed call of this component that has the name.</summary>
    public void StopRoutine(string name)
    {
        for (int i = 0; i < routines?.Count; i++)
        {
            if (routines[i].Name == name)
                routines[i].Stop();
        }
    }

    /// <summary>Ends this component's routines. Its delayed calls stand.</summary>
    public void StopAllRoutines()
    {
        for (int i = 0; i < routines?.Count; i++)
        {
            if (!routines[i].IsDelayedCall)
                routines[i].Stop();
        }
    }

    private static IEnumerator<Wait> WaitThenCall(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    private void Run(Routine routine)
    {
        routines ??= [];
        if (routines.Count == routines.Capacity)
            routines.RemoveAll(static old => old.HasEnded);
        routines.Add(routine);
        App.World.Scheduler.Add(routine);
        routine.Resume();
    }
}
