namespace Brackwen.Playtest;

/// <summary>
/// Finds what is showing. It never looks into a hidden object, which also makes it cheap enough for every glance.
/// </summary>
internal static class Sight
{
    /// <summary>The showing object with one of these names that is drawn over the others.</summary>
    public static SceneObject? Topmost(Predicate<string> isWanted)
    {
        SceneObject? top = null;
        int topOrder = int.MinValue;
        foreach (var root in Scenes.Roots)
        {
            if (root.IsActive && root.Get<Canvas>() is { } canvas && canvas.Order >= topOrder
                && Last(root, isWanted) is { } found)
                (top, topOrder) = (found, canvas.Order);
        }

        return top;
    }

    /// <summary>The showing descendant of that name, at any depth.</summary>
    public static SceneObject? Shown(this SceneObject? parent, string name) =>
        parent is null ? null : Last(parent, found => found == name);

    public static IEnumerable<SceneObject> AllShown(this SceneObject parent, string name) =>
        parent.SelfAndDescendants().Where(item => item.IsActive && item.Name == name);

    public static string TextOf(this SceneObject parent, string label) => parent.Shown(label)?.Get<Label>()?.Text ?? "";

    public static string PictureOf(this SceneObject parent, string image) =>
        parent.Shown(image)?.Get<Image>()?.Sprite?.Name ?? "";

    private static SceneObject? Last(SceneObject node, Predicate<string> isWanted)
    {
        if (!node.IsActive)
            return null;
        if (isWanted(node.Name))
            return node;

        var children = node.Transform.Children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            if (Last(children[i].SceneObject, isWanted) is { } found)
                return found;
        }

        return null;
    }
}
