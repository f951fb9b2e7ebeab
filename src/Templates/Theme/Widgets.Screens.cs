namespace Brackwen.Templates;

public static partial class Widgets
{
    /// <summary>Dims what lies under it and keeps the pointer from it.</summary>
    public static SceneObject Backdrop() =>
        Layer("Backdrop").With(new Image { Color = Palette.Backdrop, TakesPointer = true }, Motions.FadeIn());

    /// <summary>A red banner with the label "LBTitle"; without a key the game fills it.</summary>
    public static SceneObject Ribbon(string? key, float width = 540) =>
        Icon("Ribbon", "ribbon", width, 100).Holding(Text("LBTitle", 42, width - 140).Localized(key).At(0, 8));

    /// <summary>A ribbon across the top edge of a popup. It covers the popup's top 50 points.</summary>
    public static SceneObject Title(string? key, float width = 460) => Ribbon(key, width).At(Anchor.Top, 0, -2);

    /// <summary>A screen that covers the canvas and carries the component <typeparamref name="T"/>.</summary>
    public static SceneObject FullScreen<T>(string name, params ReadOnlySpan<SceneObject> children) where T : BasePanel, new() =>
        Layer(name, children).With(new T());

    /// <summary>A cream panel, the child "Popup", that springs open over a backdrop. Only its own buttons close it.</summary>
    public static SceneObject Dialog<T>(string name, float width, float height, params ReadOnlySpan<SceneObject> children)
        where T : BasePanel, new() =>
        FullScreen<T>(name, Backdrop(), Panel("Popup", width, height, children).At(0, -20).With(Motions.SpringOpen()));

    /// <summary>A <see cref="Dialog"/> that its backdrop and a cross on its corner close.</summary>
    public static SceneObject Popup<T>(string name, float width, float height, params ReadOnlySpan<SceneObject> children)
        where T : BasePanel, new()
    {
        var cross = CloseButton();
        var screen = Dialog<T>(name, width, height, [.. children, cross]).ClosedByBackdrop();
        UtilFunction.AddButtonClickEvent(cross, screen.Require<BasePanel>().ClosePanel);
        return screen;
    }

    public static SceneObject ClosedByBackdrop(this SceneObject screen)
    {
        screen.Require<BasePanel>().CloseBG = screen.Transform.Find("Backdrop")!.SceneObject;
        return screen.Holding(OpeningShield());
    }

    // Covers a screen while it opens, so that the second half of a double click neither closes it nor presses anything in it.
    private static SceneObject OpeningShield() => HitArea("OpeningShield", 0, 0).Stretched()
        .With(Tween.Scale(1, 0, 0.001f).Delayed(0.3f).Named(BasePanel.StartAni).OnRealTime());
}
