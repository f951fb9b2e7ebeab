namespace Brackwen.Engine;

/// <summary>
/// The root of a tree of widgets that covers the screen. Its space is measured in screen points from the screen's centre.
/// </summary>
public sealed class Canvas : Component, ILateFrame
{
    /// <summary>Canvases are drawn over the world in rising order.</summary>
    public int Order { get; init; }

    public static Matrix3x2 ToScreen => Matrix3x2.CreateTranslation(Screen.Size / 2);

    internal static List<Canvas> All { get; } = [];

    public void OnLateFrame() => SceneObject.Rect.SizeDelta = Screen.Size;

    protected override void OnEnabled()
    {
        OnLateFrame();
        All.Insert(All.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void OnDisabled() => All.Remove(this);
}
