/*
 * Registers one template per world under "BG/" and its name. Register only stores a builder for
 * each; when a builder runs, it makes a new Backdrop, has the matching Paint method fill it and
 * returns its Root, so no two builds share a scene.
 */
namespace Brackwen.Templates;

/// <summary>The worlds behind the five chapters, the title and the lobby.</summary>
public static class Backgrounds
{
    public static void Register(ResourceCatalog catalog)
    {
        Add("Outskirts", OutskirtsBackdrop.Paint);
        Add("Marsh", MarshBackdrop.Paint);
        Add("Foundry", FoundryBackdrop.Paint);
        Add("Frost", FrostBackdrop.Paint);
        Add("Chapel", ChapelBackdrop.Paint);
        Add("Title", TitleBackdrop.Paint);
        Add("Camp", CampBackdrop.Paint);

        void Add(string name, Action<Backdrop> paint) => catalog.AddTemplate("BG/" + name, () =>
        {
            var scene = new Backdrop(name);
            paint(scene);
            return scene.Root;
        });
    }
}
