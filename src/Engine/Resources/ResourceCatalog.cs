namespace Brackwen.Engine;

/// <summary>The resources that are written in code: scenes, templates and data assets.</summary>
public sealed class ResourceCatalog
{
    private readonly SortedDictionary<string, Func<Asset>> assets = new(StringComparer.Ordinal);

    public IEnumerable<string> Paths => assets.Keys;

    internal Dictionary<string, Action> Scenes { get; } = [];

    /// <summary>Every Add replaces what was registered under the same name.</summary>
    public void AddScene(string name, Action build) => Scenes[name] = build;

    public void AddTemplate(string path, Func<SceneObject> build) => AddAsset(path, () => new Template(build));

    public void AddAsset(string path, Func<Asset> create) => assets[path] = create;

    public bool HasScene(string name) => Scenes.ContainsKey(name);

    public bool HasAsset(string path) => assets.ContainsKey(path);

    internal Asset? Create(string path) => assets.GetValueOrDefault(path)?.Invoke();
}
