namespace Brackwen.Engine;

/// <summary>The enabled components that take part in one phase of the frame. Anything may change while it runs.</summary>
internal sealed class Roster<T> where T : class
{
    // An entry is stale once its component has been disabled, even when it has been enabled again and has a newer entry.
    private readonly List<(Component Component, T Member, int Stint)> entries = [];
    private int depth;

    public void Offer(Component component)
    {
        if (component is not T member)
            return;
        if (depth == 0 && entries.Count == entries.Capacity)
            DropStale();
        entries.Add((component, member, component.Stint));
    }

    /// <summary>Calls every member. Those enabled meanwhile have their first turn next time.</summary>
    public void Run(Action<T> callback)
    {
        bool sawStale = false;
        depth++;
        for (int i = 0, count = entries.Count; i < count; i++)
        {
            var (component, member, stint) = entries[i];
            if (component.Stint == stint)
                Guard.Run(callback, member);
            else
                sawStale = true;
        }

        if (--depth == 0 && sawStale)
            DropStale();
    }

    private void DropStale() => entries.RemoveAll(static entry => entry.Component.Stint != entry.Stint);
}
