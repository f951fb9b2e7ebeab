/*
 * Turns the slots whose data-icon names an atlas into sprites of that atlas. Plan offers a job for
 * each atlas that some drawing mentions; when the job runs, Bake has Cut take the slots out of
 * each file, has Draw render each cut at the atlas's fixed size, and writes them together. The
 * shapes come from the SVG, but the names of skins and looks come from the .rig beside it, so a
 * figure with icons needs both files.
 */
using System.Xml.Linq;
using Brackwen.Engine;
using SkiaSharp;

namespace Brackwen.ContentBuild;

/// <summary>Bakes the slots marked data-icon into atlases, so that a gun or a face is drawn only once.</summary>
public sealed class RigIconStep : IContentStep
{
    /// <summary>
    /// The fixed frame spans x from -62 to 58 and y from -172 to -52, and its 120 units are shown
    /// at a size of 128, a scale of about 1.07.
    /// </summary>
    private static readonly IconAtlas[] Atlases =
    [
        new("WeaponIcon", new SKSize(220, 110), Frame: null),
        new("CharacterIcon", new SKSize(128, 128), Frame: SKRect.Create(-62, -172, 120, 120)),
    ];

    public IEnumerable<ContentJob> Plan(string contentDir)
    {
        string folder = RigStep.FolderIn(contentDir);
        string[] drawings = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.svg") : [];
        // GetFiles promises no order, and the order of the files decides that of the icons.
        Array.Sort(drawings, StringComparer.Ordinal);
        foreach (IconAtlas atlas in Atlases)
        {
            // The raw text is searched, so the attribute must be written with double quotes and no
            // spaces around the equals sign.
            string[] files = Array.FindAll(drawings, file => File.ReadAllText(file).Contains($"data-icon=\"{atlas.Name}\""));
            string[] sources = [.. files, .. files.Select(RigFileOf)];
            if (files.Length > 0)
                yield return new ContentJob(atlas.Resource, sources, writer => Bake(atlas, files, writer));
        }
    }

    private static string RigFileOf(string svgFile) => Path.ChangeExtension(svgFile, ".rig");

    private static void Bake(IconAtlas atlas, string[] files, ResourceWriter writer)
    {
        var icons = files.SelectMany(file => Cut(atlas, file)).Select(icon => Draw(atlas, icon.Name, icon.Svg)).ToList();
        AtlasWriter.Write(writer, atlas.Resource, icons);
        icons.ForEach(icon => icon.Dispose());
    }

    private static IEnumerable<(string Name, XElement Svg)> Cut(IconAtlas atlas, string file)
    {
        var script = new RigScript(RigLine.Read(RigFileOf(file)));
        var drawing = new RigDrawing(file);
        foreach (SlotDrawing slot in drawing.Slots.Where(slot => slot.Group.Attribute("data-icon")?.Value == atlas.Name))
        {
            foreach (string name in slot.Alternatives)
                yield return (name, drawing.Cut(slot, name, Rig.DefaultSkin));
            if (!slot.ShowsAtRest)
                continue;

            // RigScript puts the default skin first, and its look at rest gets no icon here.
            foreach (string skin in script.Skins.Skip(1))
                yield return (skin, drawing.Cut(slot, null, skin));
            foreach (string look in script.Looks)
                yield return ($"{look}_{slot.Name}", drawing.Cut(slot, null, look));
        }
    }

    private static BakedSprite Draw(IconAtlas atlas, string name, XElement svg)
    {
        // Must come before the viewBox is set, because PaintedArea renders this same element to
        // measure it in the drawing's own units.
        SKRect frame = atlas.Frame ?? PaintedArea(name, svg);
        svg.SetAttributeValue("width", atlas.Size.Width);
        svg.SetAttributeValue("height", atlas.Size.Height);
        svg.SetAttributeValue("viewBox", FormattableString.Invariant($"{frame.Left} {frame.Top} {frame.Width} {frame.Height}"));
        var size = new Vector2(atlas.Size.Width, atlas.Size.Height);
        return new BakedSprite(name, SvgRasterizer.Render(svg, size), size, size / 2);
    }

    private static SKRect PaintedArea(string name, XElement svg)
    {
        using BakedSprite part = SvgRasterizer.RenderTrimmed(name, svg, BakedRig.DrawingArea, scale: 1)
            ?? throw new ContentException($"content/rigs: the icon \"{name}\" paints nothing");
        // The pivot is the drawing's origin, measured from the corner of the trimmed part: pivot
        // (10, 40) and size (60, 50) give a frame from (-10, -40) to (50, 10).
        return SKRect.Create(-part.Pivot.X, -part.Pivot.Y, part.Size.X, part.Size.Y);
    }

    /// <param name="Frame">The piece of the drawing that every icon shows, so that they stack; null fits each to its own.</param>
    private sealed record IconAtlas(string Name, SKSize Size, SKRect? Frame)
    {
        public string Resource => "Atlas/" + Name;
    }
}
