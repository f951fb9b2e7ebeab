namespace Brackwen.Templates;

/// <summary>The words in which templates describe their trees. Each returns the object that it was given or made.</summary>
public static class Node
{
    /// <summary>A plain object, for the world.</summary>
    public static SceneObject Group(string name, params ReadOnlySpan<SceneObject> children) =>
        new SceneObject(name).Holding(children);

    /// <summary>A sprite in the world, from the atlas "Atlas/<paramref name="atlas"/>".</summary>
    public static SceneObject Picture(string atlas, string sprite) =>
        Group(sprite).With(new SpriteVisual { Sprite = Art(atlas, sprite) });

    public static Sprite Art(string atlas, string sprite) => Resources.Require<SpriteAtlas>("Atlas/" + atlas)[sprite];

    public static SceneObject Holding(this SceneObject node, params ReadOnlySpan<SceneObject> children)
    {
        foreach (var child in children)
            child.Transform.SetParent(node.Transform);
        return node;
    }

    public static SceneObject With(this SceneObject node, params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            node.Add(component);
        return node;
    }

    /// <summary>The local position; for a rectangle, measured from its anchors.</summary>
    public static SceneObject At(this SceneObject node, float x, float y, float z = 0)
    {
        if (node.Transform is RectTransform rect)
            rect.AnchoredPosition = new Vector2(x, y);
        else
            node.Transform.LocalPosition = new Vector3(x, y, z);
        return node;
    }

    public static SceneObject Scaled(this SceneObject node, float scale) => node.Scaled(scale, scale);

    public static SceneObject Scaled(this SceneObject node, float x, float y)
    {
        node.Transform.LocalScale = new Vector2(x, y);
        return node;
    }

    public static SceneObject Rotated(this SceneObject node, float degrees)
    {
        node.Transform.LocalRotation = degrees;
        return node;
    }

    /// <summary>Colours what the object itself draws.</summary>
    public static SceneObject Colored(this SceneObject node, Color color)
    {
        node.Require<Visual>().Color = color;
        return node;
    }

    public static SceneObject Named(this SceneObject node, string name)
    {
        node.Name = name;
        return node;
    }

    public static SceneObject Hidden(this SceneObject node)
    {
        node.SetActive(false);
        return node;
    }
}
