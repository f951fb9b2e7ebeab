namespace Brackwen.Templates;

public static partial class Widgets
{
    /// <summary>How far above a button's middle its content sits, to clear the lip.</summary>
    public const float LipRise = 4;

    /// <summary>A thick, glossy block that looks like a button but is none.</summary>
    public static SceneObject Block(
        string name, Color color, float width, float height, params ReadOnlySpan<SceneObject> content) =>
        Icon(name, "button_face", width, height).Colored(color).Holding(Icon("Rim", "button_rim").Stretched()).Holding(content);

    public static SceneObject PushButton(
        string name, Color color, float width, float height, params ReadOnlySpan<SceneObject> content) =>
        Block(name, color, width, height, content).TakingPointer().With(new Button(), new ButtonMotion { Face = color });

    /// <summary>Its caption is the child "Text"; without a key the game fills it.</summary>
    public static SceneObject TextButton(string name, string? key, Color color, float width = 220, float height = 76) =>
        PushButton(name, color, width, height, Caption(key, width - 28, height).At(0, LipRise));

    /// <summary>A button that costs a rewarded video.</summary>
    public static SceneObject VideoButton(
        string name, string? key, float width = 260, float height = 80, string captionName = "Text") =>
        PushButton(name, Palette.Green, width, height,
            Icon("Video", "video").At(Anchor.Left, 48, LipRise),
            Caption(key, width - 104, height).Named(captionName).At(32, LipRise));

    public static SceneObject IconButton(string name, Sprite icon, Color color, float size = 70) =>
        PushButton(name, color, size, size, Icon("Icon", icon).At(0, LipRise));

    /// <summary>Sits on the top right corner of its parent.</summary>
    public static SceneObject CloseButton(string name = "GOCloseBtn") =>
        IconButton(name, Art("UI", "cross"), Palette.Red, 62).At(Anchor.TopRight, -14, -14);

    /// <summary>Makes any image a button.</summary>
    public static SceneObject AsButton(this SceneObject widget) => widget.TakingPointer().With(new Button(), new ButtonMotion());

    private static SceneObject Caption(string? key, float width, float buttonHeight) =>
        Text("Text", (int)(buttonHeight * 0.42f), width).Localized(key);
}
