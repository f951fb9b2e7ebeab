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

    /// <summary>White, but for the ink: a figure that blinks keeps its outline and its face.</summary>
    private static BakedSprite Silhouette(BakedSprite part, int index)
    {
        // Each channel becomes 4 (r + g + b) - 1.6: 0 for the ink, and 1 for all but the darkest fills.
        float[] channel = [4, 4, 4, 0, -1.6f];
        using var filter = SKColorFilter.CreateColorMatrix([.. channel, .. channel, .. channel, 0, 0, 0, 1, 0]);
        using var paint = new SKPaint { ColorFilter = filter, BlendMode = SKBlendMode.Src };
        using var picture = SKImage.FromBitmap(part.Bitmap);

        // It shows for a moment at a time, so half the resolution will do. That saves over a third of each figure's memory.
        SKBitmap white = SvgRasterizer.NewBitmap((picture.Width + 1) / 2, (picture.Height + 1) / 2);
        using (var canvas = new SKCanvas(white))
            canvas.DrawImage(picture, white.Info.Rect, new SKSamplingOptions(SKFilterMode.Linear), paint);
        return part with { Name = Rig.SilhouetteName(index), Bitmap = white };
    }
}
