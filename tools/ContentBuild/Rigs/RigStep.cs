using Brackwen.Engine;
using SkiaSharp;

namespace Brackwen.ContentBuild;

/// <summary>Bakes each figure of content/rigs/ into "Rigs/&lt;Figure&gt;": the rig, and an atlas of its parts.</summary>
public sealed class RigStep : IContentStep
{
    public static string FolderIn(string contentDir) => Path.Combine(contentDir, "rigs");

    public IEnumerable<ContentJob> Plan(string contentDir)
    {
        string folder = FolderIn(contentDir);
        if (!Directory.Exists(folder))
            yield break;

        string[] shared = [.. Directory.GetDirectories(folder).SelectMany(inner => Directory.GetFiles(inner, "*.rig"))];
        foreach (string file in Directory.GetFiles(folder, "*.rig"))
        {
            string figure = Path.GetFileNameWithoutExtension(file), resource = "Rigs/" + figure;
            string[] sources = [.. Directory.GetFiles(folder, figure + ".*"), .. shared];
            yield return new ContentJob(resource, sources, writer => Bake(file, resource, writer));
        }
    }

    private static void Bake(string file, string resource, ResourceWriter writer)
    {
        using var baked = new BakedRig(file);
        var silhouettes = baked.Parts.Select(Silhouette).ToList();
        AtlasWriter.Write(writer, resource, [.. baked.Parts, .. silhouettes]);
        writer.WriteText(resource + ".rig", baked.Rig.ToJson());
        silhouettes.ForEach(silhouette => silhouette.Dispose());
    }

    private static BakedSprite Silhouette(BakedSprite part, int index)
    {
        SKBitmap white = part.Bitmap.Copy();
        using (var canvas = new SKCanvas(white))
            canvas.DrawColor(SKColors.White, SKBlendMode.SrcIn);
        return part with { Name = Rig.SilhouetteName(index), Bitmap = white };
    }
}
