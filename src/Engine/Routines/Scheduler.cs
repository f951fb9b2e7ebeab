/*
 * Keeps routines in a list and resumes them in two passes, one for elapsed waits and one for the
 * end of the frame.
 */
namespace Brackwen.Engine;

/// <summary>Resumes routines in the order in which they were started.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> routines = [];

    public int Count => routines.Count;

    public void Add(Routine routine) => routines.Add(routine);

    public void RunDue()
    {
        // The count is fixed first, so routines added during the pass wait for a later one.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i] is { IsDue: true, HasEnded: false } routine)
                routine.Resume();
        }
    }

    public void RunEndOfFrame()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i] is { WaitsForEndOfFrame: true, HasEnded: false } routine)
                routine.Resume();
        }

        // Removal waits until here, so indices stay valid during both loops.
        routines.RemoveAll(static routine => routine.HasEnded);
    }
}
