/*
 * Buffers the host's events until Deliver replays them: moves, buttons and wheel steps become
 * Pointer calls, keys fill the pressed and released lists and update the Keyboard, and focus sets
 * the app's background state. The game then polls the lists, whose entries last until the next
 * Deliver clears them. All state is static and the queue has no lock, so queueing and delivering
 * must not overlap on different threads.
 */
namespace Brackwen.Engine;

/// <summary>The host queues events here; each frame delivers them all, in order. Points are screen points.</summary>
public static class Input
{
    private static readonly Queue<Event> queue = new();
    private static readonly List<Key> pressed = [];
    private static readonly List<Key> released = [];
    private static Keyboard keyboard = new();

    private enum Kind
    {
        Move,
        Button,
        Wheel,
        Key,
        Focus,
    }

    public static bool IsPointerOverWidget => HitTest.GraphicAt(Pointer.Position) is not null;

    public static bool HasFocus { get; private set; } = true;

    internal static Pointer Pointer { get; private set; } = new();

    /// <summary>How often the key went down in this frame. The game hears no keys while it is in the background.</summary>
    public static int Presses(Key key)
    {
        // Counts entries, not distinct keys: down, up and down again within one frame gives 2,
        // where WasPressed gives just true.
        int count = 0;
        foreach (var other in pressed)
        {
            if (other == key)
                count++;
        }
        return count;
    }

    public static bool WasPressed(Key key) => pressed.Contains(key);

    public static bool WasReleased(Key key) => released.Contains(key);

    public static void QueueMove(Vector2 point) => queue.Enqueue(new Event(Kind.Move, Point: point));

    public static void QueueButton(Vector2 point, bool isDown) => queue.Enqueue(new Event(Kind.Button, isDown, point));

    /// <param name="notches">Positive away from the player.</param>
    public static void QueueWheel(float notches) => queue.Enqueue(new Event(Kind.Wheel, Notches: notches));

    public static void QueueKey(Key key, bool isDown) => queue.Enqueue(new Event(Kind.Key, isDown, Key: key));

    public static void QueueFocus(bool hasFocus) => queue.Enqueue(new Event(Kind.Focus, hasFocus));

    internal static void Reset()
    {
        queue.Clear();
        HasFocus = true;
        Pointer = new Pointer();
        keyboard = new Keyboard();
    }

    internal static void Deliver()
    {
        pressed.Clear();
        released.Clear();
        // The loop ends only on an empty queue, so an event queued by a handler is still delivered
        // in this frame. Passing the item as an argument lets the lambda stay static and capture
        // nothing.
        while (queue.TryDequeue(out var next))
            Guard.Run(static item => Handle(item), next);
        Pointer.RefreshHover();
    }

    /// <summary>Lets go of whatever is held, because the real release may never arrive.</summary>
    internal static void ReleaseAll()
    {
        Pointer.Cancel();
        // Copied before the keyboard lets go, while Held still lists the keys; WasReleased then
        // reports them until the next Deliver.
        released.AddRange(keyboard.Held);
        keyboard.ReleaseAll();
    }

    private static void Handle(Event item)
    {
        switch (item.Kind)
        {
            case Kind.Move:
                Pointer.Move(item.Point);
                break;
            // The guarded case must stand before the plain one, which takes what is left, the
            // releases.
            case Kind.Button when item.IsOn:
                Pointer.Down(item.Point);
                break;
            case Kind.Button:
                Pointer.Up(item.Point);
                break;
            case Kind.Wheel:
                Pointer.Wheel(item.Notches);
                break;
            case Kind.Key when item.IsOn:
                // Only the press list is held back in the background; the keyboard still learns of
                // the key, so its held state stays in step with the later release.
                if (!App.IsInBackground)
                    pressed.Add(item.Key);
                keyboard.Down(item.Key);
                break;
            case Kind.Key:
                released.Add(item.Key);
                keyboard.Up(item.Key);
                break;
            case Kind.Focus:
                HasFocus = item.IsOn;
                App.SetBackground(nameof(Kind.Focus), !item.IsOn);
                break;
        }
    }

    private readonly record struct Event(
        Kind Kind, bool IsOn = false, Vector2 Point = default, float Notches = 0, Key Key = default);
}
