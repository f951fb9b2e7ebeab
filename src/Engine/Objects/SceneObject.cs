namespace Brackwen.Engine;

/// <summary>A named node of the scene's tree with a transform and any number of components.</summary>
public sealed partial class SceneObject : IDestroyable
{
    private bool isBeingDestroyed;

    /// <summary>Makes an active object at the top of the scene.</summary>
    public SceneObject(string name) : this(name, isRect: false)
    {
    }

    private SceneObject(string name, bool isRect)
    {
        Name = name;
        Transform = isRect ? new RectTransform(this) : new Transform(this);
        App.World.Roots.Add(this);
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    /// <summary>The transform of an object made by <see cref="CreateRect"/>.</summary>
    public RectTransform Rect => (RectTransform)Transform;

    public string Layer { get; set; } = "Default";

    /// <summary>Multiplies the colours of this object and its descendants.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>An object at the top of the scene with this set survives scene loads.</summary>
    public bool IsPersistent { get; set; }

    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether this object and all its ancestors are active.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsDestroyed { get; private set; }

    /// <summary>Makes an object with a rectangle, for use on a canvas.</summary>
    public static SceneObject CreateRect(string name) => new(name, isRect: true);

    public void SetActive(bool active)
    {
        IsActiveSelf = active;
        RefreshActivity();
    }

    public void Destroy() => App.World.Doom(this);

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.SceneObject}/{Name}" : Name;

    // Callbacks may change activity again from in here, so every level compares with the state of the moment.
    internal void RefreshActivity()
    {
        bool active = IsActiveSelf && !isBeingDestroyed && (Transform.Parent?.SceneObject.IsActive ?? true);
        if (active == IsActive)
            return;

        IsActive = active;
        if (Visual is not null)
            Transform.CountVisuals(active ? 1 : -1);
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
            children[i].SceneObject.RefreshActivity();
        for (int i = 0; i < components.Count; i++)
            components[i].RefreshEnabled();
    }

    internal void DestroyNow()
    {
        if (isBeingDestroyed)
            return;

        isBeingDestroyed = true;
        RefreshActivity();
        for (int i = 0; i < components.Count; i++)
            components[i].NotifyDestroy();
        while (Transform.Children is [.., var last])
            last.SceneObject.DestroyNow();
        Transform.Detach();
        IsDestroyed = true;
    }
}
