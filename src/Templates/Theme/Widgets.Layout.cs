namespace Brackwen.Templates;

/// <summary>
/// What screens are made of. Sizes are in screen points; a widget sits in the middle of its parent until it is placed.
/// </summary>
public static partial class Widgets
{
    /// <summary>An empty rectangle.</summary>
    public static SceneObject Area(string name, float width, float height, params ReadOnlySpan<SceneObject> children) =>
        SceneObject.CreateRect(name).Sized(width, height).Holding(children);

    /// <summary>An empty rectangle as large as its parent.</summary>
    public static SceneObject Layer(string name, params ReadOnlySpan<SceneObject> children) =>
        Area(name, 0, 0, children).Stretched();

    /// <summary>Lays its active children out side by side, centred, their middles <paramref name="pitch"/> apart.</summary>
    public static SceneObject Row(string name, float pitch, params ReadOnlySpan<SceneObject> children) =>
        Area(name, 0, 0, children).With(new GridLayout { Cell = new Vector2(pitch, 0) });

    /// <summary>Lays its active children out from top to bottom, centred.</summary>
    public static SceneObject Column(string name, float pitch, params ReadOnlySpan<SceneObject> children) =>
        Area(name, 0, 0, children).With(new GridLayout { Cell = new Vector2(0, pitch), Columns = 1 });

    public static SceneObject CanvasRoot(string name, int order, params ReadOnlySpan<SceneObject> children) =>
        Area(name, 0, 0, children).With(new Canvas { Order = order });

    /// <summary>A scrolling list. Its rows go under the child named <paramref name="contentName"/>.</summary>
    public static SceneObject ScrollList(string contentName, float width, float height, Vector2 cell, int columns = 1)
    {
        var content = Area(contentName, width, 0).Pivoted(Anchor.Top).At(Anchor.Top, 0, 0)
            .With(new GridLayout { Cell = cell, Columns = columns, Alignment = Anchor.Top, FitHeight = true });
        var view = new ScrollView { Content = content.Rect };
        var thumb = Icon("Thumb", "rounded", 0, 0).Colored(Palette.Brown).With(new ScrollThumb(view));
        return HitArea("List", width, height,
            Layer("Viewport", content).With(new ClipRect()),
            Icon("Scrollbar", "rounded", 10, height).Colored(Palette.Tan).At(Anchor.Right, 8, 0).Holding(thumb)).With(view);
    }

    public static SceneObject Sized(this SceneObject widget, float width, float height)
    {
        widget.Rect.SizeDelta = new Vector2(width, height);
        return widget;
    }

    /// <summary>Places the widget's pivot relative to a point of its parent.</summary>
    public static SceneObject At(this SceneObject widget, Vector2 anchor, float x, float y)
    {
        widget.Rect.AnchorMin = widget.Rect.AnchorMax = anchor;
        return widget.At(x, y);
    }

    public static SceneObject Pivoted(this SceneObject widget, Vector2 pivot)
    {
        widget.Rect.Pivot = pivot;
        return widget;
    }

    /// <summary>Fills the parent, less a margin on every side.</summary>
    public static SceneObject Stretched(this SceneObject widget, float margin = 0)
    {
        widget.Rect.AnchorMin = Vector2.Zero;
        widget.Rect.AnchorMax = Vector2.One;
        return widget.Sized(-2 * margin, -2 * margin);
    }
}
