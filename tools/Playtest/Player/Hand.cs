namespace Brackwen.Playtest;

/// <summary>The pointer: the player's only way to act. It aims at the middle of a widget that nothing covers.</summary>
internal sealed class Hand
{
    private Vector2 point;
    private bool isClicking;

    /// <summary>The widget that the pointer is down on.</summary>
    public SceneObject? Held { get; private set; }

    /// <summary>Whether a click on the widget would do something.</summary>
    public static bool CanClick(SceneObject? widget) =>
        widget is not null && widget.Get<Button>() is not { Interactable: false } && HitTest.IsReachable(widget);

    /// <summary>
    /// Presses now and lets go in the next frame. Does nothing to a widget that is missing, disabled or covered.
    /// </summary>
    public bool Click(SceneObject? widget)
    {
        isClicking = Hold(widget);
        return isClicking;
    }

    public bool Hold(SceneObject? widget)
    {
        LetGo();
        if (!CanClick(widget))
            return false;

        Held = widget;
        point = HitTest.CenterOf(widget!);
        Input.QueueButton(point, isDown: true);
        return true;
    }

    public void LetGo()
    {
        if (Held is not null)
            Input.QueueButton(point, isDown: false);
        (Held, isClicking) = (null, false);
    }

    public void FinishClick()
    {
        if (isClicking)
            LetGo();
    }
}
