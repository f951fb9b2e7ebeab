namespace Brackwen.Engine;

/// <summary>What lies under a screen point.</summary>
public static class HitTest
{
    /// <summary>The topmost graphic that takes the pointer there.</summary>
    public static Graphic? GraphicAt(Vector2 point)
    {
        if (!Screen.Bounds.Contains(point))
            return null;

        for (int i = Canvas.All.Count - 1; i >= 0; i--)
        {
            if (Search(Canvas.All[i].SceneObject, Canvas.ToScreen, point) is { } graphic)
                return graphic;
        }

        return null;
    }

    /// <summary>The object that a press there would go to.</summary>
    public static SceneObject? TargetAt(Vector2 point) =>
        GraphicAt(point)?.SceneObject.GetInParents<PointerTarget>()?.SceneObject;

    /// <summary>The middle of a widget as a screen point.</summary>
    public static Vector2 CenterOf(SceneObject widget) =>
        Vector2.Transform(widget.Rect.Bounds.Center, widget.Transform.ToWorld * Canvas.ToScreen);

    /// <summary>Whether a press on the middle of a widget would go to it.</summary>
    public static bool IsReachable(SceneObject widget) =>
        widget is { IsActive: true, Transform: RectTransform } && TargetAt(CenterOf(widget)) == widget;

    private static Graphic? Search(SceneObject node, in Matrix3x2 parentToScreen, Vector2 point)
    {
        if (!node.IsActive)
            return null;

        var toScreen = node.Transform.ToParent * parentToScreen;
        if (node.Clips && !Covers(node, toScreen, point))
            return null;

        var children = node.Transform.Children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            if (Search(children[i].SceneObject, toScreen, point) is { } hit)
                return hit;
        }

        return node.Visual is Graphic { TakesPointer: true } graphic && Covers(node, toScreen, point) ? graphic : null;
    }

    private static bool Covers(SceneObject node, in Matrix3x2 toScreen, Vector2 point) =>
        Matrix3x2.Invert(toScreen, out var toLocal) && node.Rect.Bounds.Contains(Vector2.Transform(point, toLocal));
}
