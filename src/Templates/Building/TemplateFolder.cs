namespace Brackwen.Templates;

/// <summary>Registers templates under one resource folder, whole or as the list of their layers.</summary>
public sealed class TemplateFolder(ResourceCatalog catalog, string folder)
{
    public void Add(string name, Func<SceneObject[]> layers) => AddWhole(name, () => Node.Group(name, layers()));

    public void AddWhole(string name, Func<SceneObject> build) =>
        catalog.AddTemplate($"{folder}/{name}", () => build().Named(name));
}
