namespace Brackwen.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>What this object draws; an object has at most one.</summary>
    internal Visual? Visual { get; private set; }

    internal Canvas? Canvas { get; private set; }

    internal bool Clips { get; private set; }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        switch (component)
        {
            case Engine.Visual when Visual is not null:
                throw new InvalidOperationException($"{this} already draws a {Visual.GetType().Name}.");
            case Visual visual:
                Visual = visual;
                if (IsActive)
                    Transform.CountVisuals(1);
                break;
            case Canvas canvas:
                Canvas = canvas;
                break;
            case ClipRect:
                Clips = true;
                break;
        }

        component.SceneObject = this;
        components.Add(component);
        App.World.Added(component);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The first such component on this object or, in pre-order, on a descendant, active or not.</summary>
    public T? GetInChildren<T>() where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < Transform.Children.Count; i++)
            found = Transform.Children[i].SceneObject.GetInChildren<T>();
        return found;
    }

    /// <summary>The first such component on this object or its nearest ancestor that has one.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParents<T>();

    /// <summary>This object and all its descendants in pre-order, active or not.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() =>
        Transform.Children.SelectMany(child => child.SceneObject.SelfAndDescendants()).Prepend(this);
}
