/*
 * Plans one job for each folder, at any depth under art/, that directly holds SVG files. When the
 * job runs, it bakes the folder's files one after another with SpriteSource and hands the sprites
 * to AtlasWriter, but only if no file had a fault. The run owns the bitmaps and disposes them on
 * success and failure alike.
 */
namespace Brackwen.ContentBuild;

/// <summary>Bakes each folder of SVG files under content/art/ into the atlas "Atlas/&lt;folder&gt;".</summary>
public sealed class AtlasStep : IContentStep
{
    public IEnumerable<ContentJob> Plan(string contentDir)
    {
        string artDir = Path.Combine(contentDir, "art");
        if (!Directory.Exists(artDir))
            yield break;

        foreach (string folder in Directory.EnumerateDirectories(artDir, "*", SearchOption.AllDirectories))
        {
            string[] files = [.. Directory.EnumerateFiles(folder, "*.svg").Order(StringComparer.Ordinal)];
            string resource = "Atlas/" + Path.GetRelativePath(artDir, folder).Replace('\\', '/');
            if (files.Length > 0)
                yield return new ContentJob(resource, files, writer => Bake(resource, files, writer));
        }
    }

    private static void Bake(string resource, string[] files, ResourceWriter writer)
    {
        var sprites = new List<BakedSprite>();
        var faults = new List<string>();
        try
        {
            foreach (string file in files)
            {
                try
                {
                    sprites.Add(SpriteSource.Bake(file));
                }
                catch (ContentException e)
                {
                    // Collected rather than rethrown, so that one build reports the faults of the
                    // whole folder.
                    faults.AddRange(e.Faults);
                }
            }

            if (faults.Count > 0)
                throw new ContentException(faults);
            AtlasWriter.Write(writer, resource, sprites);
        }
        finally
        {
            sprites.ForEach(sprite => sprite.Dispose());
        }
    }
}
