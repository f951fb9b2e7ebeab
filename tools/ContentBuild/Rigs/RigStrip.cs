/*
 * Poses a figure at eight moments of each chosen clip and writes the poses to a PNG, one row per
 * clip. Write loads the figure and its mount, then goes through the clips twice: Bounds measures a
 * cell for each, which fixes the size of the sheet, and DrawRow paints the frames into it. Both
 * passes change the one pose that the model holds, so Parts and MatrixOf must be read after the
 * Sample call for that frame and before the next.
 */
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

    /// <param name="options">Any of skin=NAME (or a look), clips=A,B, zoom=N and on=FIGURE:BONE (what it rides on).</param>
    public static void Write(string root, string figure, string pngFile, IEnumerable<string> options)
    {
        using StripFigure? mount = Option("on")?.Split(':') is [var below, var bone] ? Load(below, saddle: bone) : null;
        using StripFigure model = Load(figure, mount);
        RigClip[] clips = Option("clips") is { } names ? [.. names.Split(',').Select(FindClip)] : model.Rig.Clips;
        float zoom = float.Parse(Option("zoom") ?? "1", CultureInfo.InvariantCulture);
        if (clips.Length == 0)
            throw new ContentException($"{figure}: has no clips");

        // The sheet takes the widest cell and the sum of the heights: cells of 100 by 80 and 120
        // by 60 at zoom 2 need 120 * 8 * 2 = 1920 by (80 + 60) * 2 = 280 pixels.
        SKRect[] cells = [.. clips.Select(clip => Bounds(model, clip))];
        using SKBitmap sheet = SvgRasterizer.NewBitmap(
            (int)(cells.Max(cell => cell.Width) * Frames * zoom), (int)(cells.Sum(cell => cell.Height) * zoom));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(Backdrop);
        canvas.Scale(zoom);
        foreach (var (clip, cell) in clips.Zip(cells))
        {
            DrawRow(canvas, model, clip, cell);
            // This shift is meant to add up from row to row; DrawRow undoes its own.
            canvas.Translate(0, cell.Height);
        }

        using SKData png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(pngFile, png.AsSpan());
        Console.WriteLine($"{pngFile}: {string.Join(", ", clips.Select(clip => clip.Name))}");

        // The first option with the name wins, and its value is all that follows the equals sign,
        // or null without such an option.
        string? Option(string name) =>
            options.FirstOrDefault(option => option.StartsWith(name + "=", StringComparison.Ordinal))?[(name.Length + 1)..];

        StripFigure Load(string name, StripFigure? under = null, string saddle = "root") =>
            new(Path.Combine(RigStep.FolderIn(Path.Combine(root, "content")), name + ".rig"), Option("skin"), under, saddle);

        RigClip FindClip(string name) => model.FindClip(name) ?? throw new ContentException($"{figure}: no clip \"{name}\"");
    }

    /// <summary>
    /// Dividing by 7 puts the last of the eight frames at the very end of the clip: a duration of
    /// 0.7 is sampled at 0, 0.1 and so on up to 0.7.
    /// </summary>
    private static float TimeOf(RigClip clip, int frame) => clip.Duration * frame / (Frames - 1);

    private static SKRect Bounds(StripFigure model, RigClip clip)
    {
        // Starts around the origin, so that the cell has room for the ground line at y = 0 even if
        // the parts are elsewhere.
        var bounds = new SKRect(-Gap, -Gap, Gap, 0);
        for (int frame = 0; frame < Frames; frame++)
        {
            model.Sample(clip.Name, TimeOf(clip, frame));
            foreach (var (part, matrix, _) in model.Parts())
                bounds.Union(ToSkia(matrix).MapRect(AreaOf(part)));
        }

        return SKRect.Inflate(bounds, Gap / 2, Gap / 2);
    }

    private static void DrawRow(SKCanvas canvas, StripFigure model, RigClip clip, SKRect cell)
    {
        using var paint = new SKPaint { IsAntialias = true };
        for (int frame = 0; frame < Frames; frame++)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            // Brings the figure's origin to its place in the cell: with Left -30 and Width 70,
            // frame 2 has its origin at 2 * 70 + 30 = 170.
            canvas.Translate(frame * cell.Width - cell.Left, -cell.Top);
            paint.Color = SKColors.Black.WithAlpha(70);
            canvas.DrawRect(cell.Left + Gap, 0, cell.Width - 2 * Gap, 2, paint);

            model.Sample(clip.Name, TimeOf(clip, frame));
            foreach (var (part, matrix, alpha) in model.Parts())
            {
                // Undoes the part's matrix before the next part, or the matrices would pile up.
                using var placed = new SKAutoCanvasRestore(canvas);
                using var image = SKImage.FromBitmap(part.Bitmap);
                canvas.Concat(ToSkia(matrix));
                paint.Color = SKColors.White.WithAlpha((byte)(alpha * byte.MaxValue));
                canvas.DrawImage(image, AreaOf(part), Sampling, paint);
            }

            // The dots come after the parts so that none is covered. Points bound to a skin are
            // drawn whichever skin is worn.
            paint.Color = SKColors.Red;
            foreach (RigPoint point in model.Rig.Points)
                canvas.DrawCircle(ToSkia(model.MatrixOf(point.Bone)).MapPoint(point.X, point.Y), 2, paint);
        }
    }

    /// <summary>
    /// Puts the pivot at (0, 0), the origin of the bone that the matrix moves.
    /// </summary>
    private static SKRect AreaOf(BakedSprite part) => SKRect.Create(-part.Pivot.X, -part.Pivot.Y, part.Size.X, part.Size.Y);

    /// <summary>
    /// Matrix3x2 works on row vectors, x' = x * M11 + y * M21 + M31, whereas SKMatrix takes its
    /// values row by row for column vectors, so M21 goes before M12.
    /// </summary>
    private static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
