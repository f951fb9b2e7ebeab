namespace Brackwen.Engine;

/// <summary>One scene is loaded at a time. Loading destroys every object but the persistent ones.</summary>
public static class Scenes
{
    private static ResourceCatalog catalog = new();
    private static string? pending;

    public static string ActiveName { get; private set; } = "";

    public static bool IsLoadPending => pending is not null;

    /// <summary>The objects at the top of the scene, the persistent ones included.</summary>
    public static IReadOnlyList<SceneObject> Roots => App.World.Roots;

    /// <summary>The scene was loaded at the end of the last frame and has not had one of its own.</summary>
    internal static bool IsFresh { get; private set; }

    /// <summary>Replaces the scene at the end of the frame.</summary>
    public static void Load(string name) =>
        pending = catalog.Scenes.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene {name}.");

    public static IEnumerable<SceneObject> AllObjects() => Roots.SelectMany(root => root.SelfAndDescendants());

    /// <summary>The first active object of that name, at any depth.</summary>
    public static SceneObject? Find(string name) => AllObjects().FirstOrDefault(item => item.IsActive && item.Name == name);

    /// <summary>The first such component on an active object.</summary>
    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public static IEnumerable<T> FindAll<T>() where T : class =>
        AllObjects().Where(item => item.IsActive).SelectMany(item => item.Components.OfType<T>());

    internal static void Reset(ResourceCatalog newCatalog, string? firstScene)
    {
        catalog = newCatalog;
        ActiveName = "";
        pending = firstScene;
        LoadPending();
    }

    internal static void LoadPending()
    {
        IsFresh = pending is not null;
        if (pending is not { } name)
            return;

        pending = null;
        App.World.DestroyRoots(keepPersistent: true);
        ActiveName = name;
        Guard.Run(static build => App.World.Construct(build), catalog.Scenes[name]);
    }
}
