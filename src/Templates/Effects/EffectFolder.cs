namespace Brackwen.Templates;

/// <summary>Registers effects under one resource folder, each as the list of its layers.</summary>
public sealed class EffectFolder(ResourceCatalog catalog, string folder)
{
    public void Add(string name, Func<SceneObject[]> layers) => AddWhole(name, () => Node.Group(name, layers()));

    public void AddWhole(string name, Func<SceneObject> build) =>
        catalog.AddTemplate($"{folder}/{name}", () => build().Named(name));
}
