namespace Brackwen.Templates;

public static partial class Widgets
{
    private const float TextOutline = 0.13f;

    /// <summary>One line of outlined white text.</summary>
    public static SceneObject Text(string name, int size, float width, Vector2? alignment = null) =>
        Lettering(name, size, width, 0, alignment, outlined: true);

    /// <summary>Outlined white text that wraps.</summary>
    public static SceneObject TextBlock(string name, int size, float width, float height, Vector2? alignment = null) =>
        Lettering(name, size, width, height, alignment, outlined: true);

    /// <summary>One line of brown text, for cream ground.</summary>
    public static SceneObject Note(string name, int size, float width, Vector2? alignment = null) =>
        Lettering(name, size, width, 0, alignment, outlined: false);

    /// <summary>Brown text that wraps.</summary>
    public static SceneObject NoteBlock(string name, int size, float width, float height, Vector2? alignment = null) =>
        Lettering(name, size, width, height, alignment, outlined: false);

    /// <summary>Fills a label from the UI_Text sheet, which must be loaded by the time the label is active.</summary>
    public static SceneObject Localized(this SceneObject label, string? key) =>
        key is null ? label : label.With(new LocalizeText { key = key });

    /// <summary>For what reads the same in every language.</summary>
    public static SceneObject Saying(this SceneObject label, string text)
    {
        label.Require<Label>().Text = text;
        return label;
    }

    // A height of 0 means a single line.
    private static SceneObject Lettering(string name, int size, float width, float height, Vector2? alignment, bool outlined) =>
        Area(name, width, Math.Max(height, size * 1.3f)).With(new Label
        {
            FontSize = size,
            Alignment = alignment ?? Anchor.Center,
            Wrap = height > 0,
            Color = outlined ? Color.White : Palette.Brown,
            Outline = outlined ? TextOutline : 0,
            OutlineColor = Palette.Ink,
        });
}
