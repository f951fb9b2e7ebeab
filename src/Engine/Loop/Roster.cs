using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brackwen.Engine;

/// <summary>The enabled components that take part in one phase of the frame. Anything may change while it runs.</summary>
/// <param name="phase">The bit of <see cref="Phases"/> that stands for <typeparamref name="T"/>.</param>
internal sealed class Roster<T>(Phases phase) where T : class
{
    // Stale entries are dropped once more than one in this many are stale.
    private const int StaleShare = 8;

    // An entry is stale once its component has been disabled, even when it has been enabled again and has a newer entry.
    private readonly List<(Component Component, T Member, int Stint)> entries = [];
    private int depth;

    /// <summary>Whether it passes over a component that rests. Only the frame's phases do.</summary>
    public bool HonoursRest { get; init; } = true;

    public void Offer(Component component)
    {
        if ((component.Phases & phase) == 0)
            return;
        if (depth == 0 && entries.Count == entries.Capacity)
            DropStale();

        // The bit says that the component is a T.
        entries.Add((component, Unsafe.As<T>(component), component.Stint));
    }

    /// <summary>
    /// Calls every member. What one throws is logged, and the next goes on. Those enabled meanwhile have their first turn
    /// next time.
    /// </summary>
    public void Run(Action<T> callback)
    {
        int stale = 0;
        double now = HonoursRest ? Time.Now : double.PositiveInfinity;
        depth++;

        // Members may be added while this runs, and the list may move, but nothing changes the entries up to here before
        // the outermost run has ended: its old storage still holds them.
        ReadOnlySpan<(Component Component, T Member, int Stint)> due = CollectionsMarshal.AsSpan(entries);
        for (int i = 0; i < due.Length; i++)
        {
            try
            {
                // One protected region for the whole run: entering one for each member costs more than the call itself.
                for (; i < due.Length; i++)
                {
                    ref readonly var entry = ref due[i];
                    if (entry.Component.Stint != entry.Stint)
                        stale++;
                    else if (!(entry.Component.RestsUntil > now))
                        callback(entry.Member);
                }
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }

        // Stale entries cost little to pass over, and dropping them means moving all the others: only once they are many.
        if (--depth == 0 && stale * StaleShare > due.Length)
            DropStale();
    }

    private void DropStale()
    {
        var all = CollectionsMarshal.AsSpan(entries);
        int kept = 0;
        for (int i = 0; i < all.Length; i++)
        {
            if (all[i].Component.Stint == all[i].Stint)
                all[kept++] = all[i];
        }

        entries.RemoveRange(kept, all.Length - kept);
    }
}
