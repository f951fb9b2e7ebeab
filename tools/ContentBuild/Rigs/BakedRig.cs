/*
 * Compiles a .rig script and the .svg of the same name into a Rig and a list of part pictures. The
 * constructor does the work: it reads both files, bakes the slots, then compiles the clips, which
 * need the baked slots to look up attachments. For each attachment BakeSlot asks the drawing for
 * one document per skin, and BakePart turns each document into an index into Parts, sharing
 * pictures where it can. The object owns the part bitmaps until Dispose.
 */
using System.Xml.Linq;
using Brackwen.Engine;
using SkiaSharp;

namespace Brackwen.ContentBuild;

/// <summary>A figure's two sources compiled: the rig and the pictures of its parts.</summary>
public sealed class BakedRig : IDisposable
{
    /// <summary>Holds the largest figure with its weapon.</summary>
    public static readonly SKRectI DrawingArea = new(-450, -520, 350, 80);

    private readonly RigScript script;
    private readonly RigDrawing drawing;
    /// <summary>
    /// Holds Rig.None for a document that shows nothing, so that it isn't rendered again either.
    /// </summary>
    private readonly Dictionary<string, int> partsByDocument = [];
    private readonly List<BakedSprite> parts = [];

    public BakedRig(string rigFile)
    {
        string svgFile = Path.ChangeExtension(rigFile, ".svg");
        if (!File.Exists(rigFile) || !File.Exists(svgFile))
            throw new ContentException($"{rigFile}: a figure needs both a .rig and an .svg file");

        script = new RigScript(RigLine.Read(rigFile));
        drawing = new RigDrawing(svgFile);
        RigSlot[] slots = [.. drawing.Slots.Select(BakeSlot)];
        RigClip[] clips = [.. script.Clips.Values.Select(clip => new ClipCompiler(script, slots, clip).Compile())];
        Rig = new Rig([.. script.Bones], slots, script.Points, [.. script.Skins], clips);
    }

    public Rig Rig { get; }

    /// <summary>Each has its pivot at the figure's origin.</summary>
    public IReadOnlyList<BakedSprite> Parts => parts;

    public void Dispose() => parts.ForEach(part => part.Dispose());

    private RigSlot BakeSlot(SlotDrawing slot)
    {
        int bone = script.FindBone(slot.Bone);
        if (bone == Rig.None)
            throw new ContentException($"{drawing.File}: no bone \"{slot.Bone}\" for the slot \"{slot.Name}\"");

        List<RigAttachment> attachments = [];
        if (slot.ShowsAtRest)
        {
            // Must come first: a slot that shows at rest is built with attachment index 0.
            attachments.Add(Bake(slot.Name, skin => drawing.Cut(slot, null, skin)));
            // A look is cut in place of the skin, so the skin has no say in the document asked
            // for.
            attachments.AddRange(script.Looks.Select(look => Bake($"{look}_{slot.Name}", _ => drawing.Cut(slot, null, look))));
        }

        attachments.AddRange(slot.Alternatives.Select(name => Bake(name, skin => drawing.Cut(slot, name, skin))));
        return new RigSlot(slot.Name, bone, slot.ShowsAtRest ? 0 : Rig.None, slot.Fills, [.. attachments]);
    }

    /// <summary>
    /// Holds one part index for each skin, in the order of script.Skins.
    /// </summary>
    private RigAttachment Bake(string name, Func<string, XElement> documentInSkin) =>
        new(name, [.. script.Skins.Select(documentInSkin).Select(BakePart)]);

    private int BakePart(XElement document)
    {
        string text = document.ToString(SaveOptions.DisableFormatting);
        if (partsByDocument.TryGetValue(text, out int known))
            return known;
        // Named after the next free index, which an invisible or duplicate picture does not use
        // up.
        if (SvgRasterizer.RenderTrimmed(Rig.PictureName(parts.Count), document, DrawingArea) is not { } sprite)
            return partsByDocument[text] = Rig.None;

        // A skin that recolours other parts leaves this one as it was.
        int twin = parts.FindIndex(part =>
            part.Pivot == sprite.Pivot && part.Size == sprite.Size
            && part.Bitmap.GetPixelSpan().SequenceEqual(sprite.Bitmap.GetPixelSpan()));
        if (twin >= 0)
        {
            // It never joins parts, so Dispose would not reach it.
            sprite.Dispose();
            return partsByDocument[text] = twin;
        }

        parts.Add(sprite);
        return partsByDocument[text] = parts.Count - 1;
    }
}
