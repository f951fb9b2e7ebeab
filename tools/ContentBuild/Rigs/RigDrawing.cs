using System.Xml.Linq;

namespace Brackwen.ContentBuild;

/// <summary>A figure's SVG file, from which single parts are cut.</summary>
public sealed class RigDrawing
{
    private readonly XElement root;
    private readonly XElement[] definitions;
    private readonly string styles;

    public RigDrawing(string file)
    {
        File = file;
        root = SvgRasterizer.Load(file);
        definitions = [.. root.Elements().Where(element => element.Name.LocalName is "style" or "defs")];
        styles = string.Concat(root.Descendants(root.Name.Namespace + "style").Select(style => style.Value));
        Slots = [.. root.Elements(root.Name.Namespace + "g").Select(group => new SlotDrawing(NameOf(group), group))];
    }

    public string File { get; }

    public SlotDrawing[] Slots { get; }

    /// <summary>A document that paints one attachment alone. Skins that draw it alike give equal documents.</summary>
    /// <param name="attachment">A data-as name, or null for the slot's own children.</param>
    /// <param name="skin">A skin or a look.</param>
    public XElement Cut(SlotDrawing slot, string? attachment, string skin)
    {
        var part = new XElement(slot.Group.Name, slot.Group.Attributes(), slot.Shapes(attachment));
        var wrapper = new XElement(slot.Group.Name, part);
        if (styles.Contains($".{skin} ", StringComparison.Ordinal))
            wrapper.SetAttributeValue("class", skin);

        var document = new XElement(root.Name, root.Attributes(), definitions, wrapper);
        document.Descendants().Where(shape => shape.Attribute("data-skin")?.Value.Split(' ').Contains(skin) == false).Remove();
        return document;
    }

    private string NameOf(XElement group) =>
        group.Attribute("id")?.Value ?? throw new ContentException($"{File}: a top-level group has no id");
}
