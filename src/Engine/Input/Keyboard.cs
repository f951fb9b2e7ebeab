/*
 * Keeps the held keys in the order they went down and gives the one press to the newest that has a
 * shortcut target.
 */
namespace Brackwen.Engine;

/// <summary>Presses the widgets that have a <see cref="KeyShortcut"/>. Of several held keys, the newest counts.</summary>
internal sealed class Keyboard
{
    private readonly Press press = new();
    private Key pressing;

    public List<Key> Held { get; } = [];

    public void Down(Key key)
    {
        if (Held.Contains(key))
            return;

        Held.Add(key);
        TryPress(key);
    }

    public void Up(Key key)
    {
        // Letting go of a key that does not own the press, such as one without a target, leaves
        // the press running.
        if (!Held.Remove(key) || key != pressing)
            return;

        press.End(isClick: true);
        // From newest to oldest, so the press falls back to the latest key still held.
        for (int i = Held.Count - 1; i >= 0; i--)
        {
            if (TryPress(Held[i]))
                return;
        }
    }

    public void ReleaseAll()
    {
        Held.Clear();
        press.End(isClick: false);
    }

    private bool TryPress(Key key)
    {
        if (KeyShortcut.TargetOf(key) is not { } target)
            return false;

        pressing = key;
        press.Begin(target);
        return true;
    }
}
