/*
 * Follows one press and one possible scroll drag from Down through Move to Up or Cancel. Down
 * picks the press target and the scroll view under the pointer; once a drag has begun, Up ends the
 * press without a click.
 */
namespace Brackwen.Engine;

/// <summary>Turns the mouse into presses, clicks, hovering and scrolling.</summary>
internal sealed class Pointer
{
    private const float DragThreshold = 12;

    private readonly Press press = new();
    private ScrollView? grabbed;
    private float grabbedAtY;
    private bool isDragging;

    public Vector2 Position { get; private set; } = new(-1);

    public SceneObject? Hovered { get; private set; }

    public void Move(Vector2 point)
    {
        if (grabbed.Exists() && grabbed.Range > 0)
        {
            // Stays set even if the pointer comes back. Grabbed at 100, a move to 112 is no drag
            // yet; 113 is.
            isDragging |= Math.Abs(point.Y - grabbedAtY) > DragThreshold;
            if (isDragging)
                grabbed.Drag(point.Y - Position.Y);
        }

        Position = point;
    }

    public void Down(Vector2 point)
    {
        Position = point;
        grabbed = ScrollViewAtPointer();
        grabbedAtY = point.Y;
        isDragging = false;
        press.Begin(HitTest.TargetAt(point));
    }

    public void Up(Vector2 point)
    {
        // Comes before the view is let go, so the last movement can still scroll or rule out the
        // click.
        Move(point);
        grabbed = null;
        press.End(isClick: !isDragging && HitTest.TargetAt(point) == press.Target);
    }

    public void Cancel()
    {
        grabbed = null;
        press.End(isClick: false);
    }

    public void Wheel(float notches) => ScrollViewAtPointer()?.Wheel(notches);

    public void RefreshHover() => Hovered = HitTest.TargetAt(Position);

    private ScrollView? ScrollViewAtPointer() => HitTest.GraphicAt(Position)?.SceneObject.GetInParents<ScrollView>();
}
