namespace Brackwen;

/// <summary>The game's way to its built-in resources. What it has loaded stays for the life of the process.</summary>
public sealed class ResManager : MonoSingleton<ResManager>
{
    private readonly Dictionary<string, Asset> resDic = [];

    /// <summary>Null when there is no such resource.</summary>
    public T? Load<T>(string name) where T : Asset
    {
        name = name.Trim();
        if (resDic.TryGetValue(name, out var cached))
            return (T)cached;

        var loaded = Resources.Load<T>(name);
        if (loaded is not null)
            resDic.Add(name, loaded);
        return loaded;
    }

    /// <summary>Loads a folder. Its resources are cached under their bare names, and the first of a name stays.</summary>
    public T[] LoadAll<T>(string path) where T : Asset
    {
        var all = Resources.LoadAll<T>(path.Trim());
        foreach (var asset in all)
            resDic.TryAdd(asset.Name.Trim(), asset);
        return all;
    }

    public bool IsExist(string name) => resDic.ContainsKey(name);

    public T Require<T>(string path) where T : Asset =>
        Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} \"{path}\".");

    /// <summary>Builds a template that must exist.</summary>
    public SceneObject Instantiate(string path, Transform? parent = null) => Require<Template>(path).Instantiate(parent);
}
