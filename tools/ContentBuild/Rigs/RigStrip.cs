using System.Globalization;
using Brackwen.Engine;
using SkiaSharp;

namespace Brackwen.ContentBuild;

/// <summary>Draws a figure's clips as rows of frames, for the animator's eye. A red dot marks each point.</summary>
public static class RigStrip
{
    private const int Frames = 8;
    private const float Gap = 8;

    private static readonly SKColor Backdrop = new(0x8a, 0x6a, 0x86);
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);

    /// <param name="options">Any of skin=NAME (or a look), clips=A,B and zoom=N.</param>
    public static void Write(string root, string figure, string pngFile, IEnumerable<string> options)
    {
        using var baked = new BakedRig(Path.Combine(RigStep.FolderIn(Path.Combine(root, "content")), figure + ".rig"));
        Rig rig = baked.Rig;
        var pose = new SkeletonPose(rig);
        if (Option("skin") is { } skin)
            Dress(pose, rig, skin);
        RigClip[] clips = Option("clips") is { } names ? [.. names.Split(',').Select(FindClip)] : rig.Clips;
        float zoom = float.Parse(Option("zoom") ?? "1", CultureInfo.InvariantCulture);
        if (clips.Length == 0)
            throw new ContentException($"{figure}: has no clips");

        SKRect[] cells = [.. clips.Select(clip => Bounds(baked, pose, clip))];
        using SKBitmap sheet = SvgRasterizer.NewBitmap(
            (int)(cells.Max(cell => cell.Width) * Frames * zoom), (int)(cells.Sum(cell => cell.Height) * zoom));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(Backdrop);
        canvas.Scale(zoom);
        foreach (var (clip, cell) in clips.Zip(cells))
        {
            DrawRow(canvas, baked, pose, clip, cell);
            canvas.Translate(0, cell.Height);
        }

        using SKData png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(pngFile, png.AsSpan());
        Console.WriteLine($"{pngFile}: {string.Join(", ", clips.Select(clip => clip.Name))}");

        string? Option(string name) =>
            options.FirstOrDefault(option => option.StartsWith(name + "=", StringComparison.Ordinal))?[(name.Length + 1)..];

        RigClip FindClip(string name) =>
            Array.Find(rig.Clips, clip => clip.Name == name) ?? throw new ContentException($"{figure}: no clip \"{name}\"");
    }

    private static void Dress(SkeletonPose pose, Rig rig, string skinOrLook)
    {
        pose.SetSkin(Math.Max(0, Array.IndexOf(rig.Skins, skinOrLook)));
        foreach (var (index, slot) in rig.Slots.Index())
        {
            if (slot.IndexOf($"{skinOrLook}_{slot.Name}") is var attachment and not Rig.None)
                pose.Hold(index, attachment);
        }
    }

    private static float TimeOf(RigClip clip, int frame) => clip.Duration * frame / (Frames - 1);

    private static SKRect Bounds(BakedRig baked, SkeletonPose pose, RigClip clip)
    {
        var bounds = new SKRect(-Gap, -Gap, Gap, 0);
        for (int frame = 0; frame < Frames; frame++)
        {
            pose.Sample(clip, TimeOf(clip, frame));
            foreach (var (part, bone) in Shown(baked, pose))
                bounds.Union(ToSkia(pose.MatrixOf(bone)).MapRect(AreaOf(part)));
        }

        return SKRect.Inflate(bounds, Gap / 2, Gap / 2);
    }

    private static void DrawRow(SKCanvas canvas, BakedRig baked, SkeletonPose pose, RigClip clip, SKRect cell)
    {
        using var paint = new SKPaint { IsAntialias = true };
        for (int frame = 0; frame < Frames; frame++)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(frame * cell.Width - cell.Left, -cell.Top);
            paint.Color = SKColors.Black.WithAlpha(70);
            canvas.DrawRect(cell.Left + Gap, 0, cell.Width - 2 * Gap, 2, paint);

            pose.Sample(clip, TimeOf(clip, frame));
            foreach (var (part, bone) in Shown(baked, pose))
            {
                using var placed = new SKAutoCanvasRestore(canvas);
                using var image = SKImage.FromBitmap(part.Bitmap);
                canvas.Concat(ToSkia(pose.MatrixOf(bone)));
                paint.Color = SKColors.White.WithAlpha((byte)(pose.AlphaOf(bone) * byte.MaxValue));
                canvas.DrawImage(image, AreaOf(part), Sampling, paint);
            }

            paint.Color = SKColors.Red;
            foreach (RigPoint point in baked.Rig.Points)
                canvas.DrawCircle(ToSkia(pose.MatrixOf(point.Bone)).MapPoint(point.X, point.Y), 2, paint);
        }
    }

    private static IEnumerable<(BakedSprite Part, int Bone)> Shown(BakedRig baked, SkeletonPose pose) =>
        baked.Rig.Slots.Index().Where(slot => pose.PartOf(slot.Index) != Rig.None)
            .Select(slot => (baked.Parts[pose.PartOf(slot.Index)], slot.Item.Bone));

    private static SKRect AreaOf(BakedSprite part) => SKRect.Create(-part.Pivot.X, -part.Pivot.Y, part.Size.X, part.Size.Y);

    private static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
