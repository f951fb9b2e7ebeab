using System.Text;

namespace Brackwen.Engine;

/// <summary>Loads assets by resource path, from the catalog or from the host's files, each once.</summary>
public static class Resources
{
    private static readonly Dictionary<Type, FileFormat> Formats = new()
    {
        [typeof(TextAsset)] = new(".txt", bytes => new TextAsset(Encoding.UTF8.GetString(bytes)), IsKept: false),
        [typeof(SpriteAtlas)] = new(".atlas", SpriteAtlas.Read),
        [typeof(SkeletonData)] = new(".rig", SkeletonData.Read),
        [typeof(AudioClip)] = new(".wav", AudioClip.Read),
    };

    private static readonly Dictionary<(Type, string), Asset> loaded = [];
    private static readonly OrderedDictionary<(Type, string), Func<Asset?>> foreseen = [];
    private static ResourceCatalog catalog = new();

    /// <summary>Null when there is no asset of that type at the path.</summary>
    public static T? Load<T>(string path) where T : Asset
    {
        if (loaded.TryGetValue((typeof(T), path), out var known))
            return (T)known;

        var format = Formats.GetValueOrDefault(typeof(T));
        if ((format is null ? catalog.Create(path) : format.Load(path)) is not T asset)
            return null;

        asset.Name = path[(path.LastIndexOf('/') + 1)..];
        if (format is not { IsKept: false })
            loaded[(typeof(T), path)] = asset;
        return asset;
    }

    /// <summary>Whether the catalog has a template or other asset written in code at the path, without making it.</summary>
    public static bool InCatalog(string path) => catalog.HasAsset(path);

    public static T Require<T>(string path) where T : Asset =>
        Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at \"{path}\".");

    /// <summary>Every asset of that type under a folder, ordered by path.</summary>
    public static T[] LoadAll<T>(string folder) where T : Asset
    {
        var paths = Formats.TryGetValue(typeof(T), out var format)
            ? format.List(folder)
            : catalog.Paths.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal));
        return [.. paths.Select(Load<T>).OfType<T>()];
    }

    /// <summary>A hint that an asset will soon be needed. Nothing depends on whether the host takes it.</summary>
    public static void Foresee<T>(string path) where T : Asset => foreseen.TryAdd((typeof(T), path), () => Load<T>(path));

    /// <summary>For a host with time to spare: loads the asset that was foreseen first. Null when there is none.</summary>
    public static Asset? LoadForeseen()
    {
        if (foreseen.Count == 0)
            return null;
        var load = foreseen.GetAt(0).Value;
        foreseen.RemoveAt(0);
        Asset? asset = null;
        Guard.Run(work => asset = work(), load);
        return asset;
    }

    internal static void Reset(ResourceCatalog newCatalog)
    {
        catalog = newCatalog;
        loaded.Clear();
        foreseen.Clear();
    }

    private sealed record FileFormat(string Extension, Func<byte[], Asset> Read, bool IsKept = true)
    {
        public Asset? Load(string path) => App.Host.Files.Read(path + Extension) is { } bytes ? Read(bytes) : null;

        public IEnumerable<string> List(string folder) => App.Host.Files.List(folder)
            .Where(file => file.EndsWith(Extension, StringComparison.Ordinal))
            .Select(file => file[..^Extension.Length])
            .Order(StringComparer.Ordinal);
    }
}
