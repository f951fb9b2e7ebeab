namespace Brackwen.Engine;

/// <summary>A recipe for a tree of scene objects.</summary>
public sealed class Template(Func<SceneObject> builder) : Asset
{
    /// <summary>Builds a new tree, at the top of the scene or under a parent.</summary>
    public SceneObject Instantiate(Transform? parent = null)
    {
        SceneObject root = null!;
        App.World.Construct(() =>
        {
            root = builder();
            if (parent is not null)
                root.Transform.SetParent(parent);
        });
        return root;
    }
}
