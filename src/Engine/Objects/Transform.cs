namespace Brackwen.Engine;

/// <summary>
/// An object's place in the tree and in the plane. y points up; z only orders the drawing, and smaller is nearer.
/// </summary>
public class Transform
{
    private readonly List<Transform> children = [];

    internal Transform(SceneObject sceneObject) => SceneObject = sceneObject;

    public SceneObject SceneObject { get; }

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => children;

    /// <summary>The children without an interface in between, for walks that visit every object each frame.</summary>
    internal List<Transform> ChildList => children;

    public Vector3 LocalPosition
    {
        get => Offset + new Vector3(Origin, 0);
        set => Offset = value - new Vector3(Origin, 0);
    }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation { get; set; }

    /// <summary>Added to the local position by tweens, so that they never fight with a layout over it.</summary>
    public Vector2 Shift { get; set; }

    public Vector3 Position
    {
        get
        {
            var local = LocalPosition;
            return Parent is null ? local : new Vector3(Vector2.Transform(local.AsVector2(), Parent.ToWorld), Depth);
        }
        set => LocalPosition = Parent is null ? value : new Vector3(Parent.ToLocal(value.AsVector2()), value.Z - Parent.Depth);
    }

    public Matrix3x2 ToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(LocalScale);
            if (LocalRotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation));
            matrix.Translation = Offset.AsVector2() + Origin + Shift;
            return matrix;
        }
    }

    public Matrix3x2 ToWorld => Parent is null ? ToParent : ToParent * Parent.ToWorld;

    /// <summary>
    /// How many active objects of this subtree, this one included, draw something; the drawing passes over a subtree without.
    /// </summary>
    internal int VisualCount { get; private set; }

    /// <summary>The position measured from <see cref="Origin"/>.</summary>
    internal Vector3 Offset { get; set; }

    private protected virtual Vector2 Origin => Vector2.Zero;

    private float Depth => Offset.Z + (Parent?.Depth ?? 0);

    /// <summary>A world point in this transform's own space; zero while the transform is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(ToWorld, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    /// <summary>Becomes the parent's last child, or a root, and keeps its local placement.</summary>
    public void SetParent(Transform? parent)
    {
        if (SceneObject.IsDestroyed)
            return;

        Detach();
        Parent = parent;
        if (parent is null)
            App.World.Roots.Add(SceneObject);
        else
            parent.children.Add(this);
        parent?.CountVisuals(VisualCount);
        SceneObject.RefreshActivity();
    }

    /// <summary>On a canvas, the last sibling is drawn on top.</summary>
    public void SetAsLastSibling()
    {
        // Pooled objects are taken again soon after they were last put at the end, so look from there.
        if (Parent is not { } parent)
            return;
        var siblings = parent.children;
        int index = siblings.Count - 1;
        while (index >= 0 && !ReferenceEquals(siblings[index], this))
            index--;
        if (index < 0)
            return;
        siblings.RemoveAt(index);
        siblings.Add(this);
    }

    public void SetAsFirstSibling()
    {
        if (Parent is { } parent && parent.children.Remove(this))
            parent.children.Insert(0, this);
    }

    /// <summary>The direct child of that name, or the end of a path of them such as "Grid/Text".</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.SceneObject.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }

        return null;
    }

    internal void Detach()
    {
        if (Parent is null)
            RemoveFromBack(App.World.Roots, SceneObject);
        else
            RemoveFromBack(Parent.children, this);
        Parent?.CountVisuals(-VisualCount);
    }

    /// <summary>Adds to the count of this transform and of every ancestor.</summary>
    internal void CountVisuals(int change)
    {
        for (var transform = this; transform is not null; transform = transform.Parent)
            transform.VisualCount += change;
    }

    // Mostly a new object is being given its parent, so the search starts at the back.
    private static void RemoveFromBack<T>(List<T> list, T item) => list.RemoveAt(list.LastIndexOf(item));
}
