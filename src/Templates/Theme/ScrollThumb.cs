namespace Brackwen.Templates;

/// <summary>Shows, inside its parent's rectangle, which part of a list is in view; nothing when all of it is.</summary>
public sealed class ScrollThumb(ScrollView view) : Component, ILateFrame
{
    public void OnLateFrame()
    {
        float range = view.Range;
        Transform.Parent!.SceneObject.Tint = range > 0 ? Color.White : Color.Clear;
        if (range <= 0)
            return;

        float whole = view.Content.Size.Y;
        SceneObject.Rect.AnchorMax = new Vector2(1, 1 - view.Offset / whole);
        SceneObject.Rect.AnchorMin = new Vector2(0, (range - view.Offset) / whole);
    }
}
