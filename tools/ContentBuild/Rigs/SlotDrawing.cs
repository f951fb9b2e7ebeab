using System.Xml.Linq;

namespace Brackwen.ContentBuild;

/// <summary>A top-level group of a figure's drawing.</summary>
public sealed record SlotDrawing(string Name, XElement Group)
{
    public string Bone => Group.Attribute("data-bone")?.Value ?? Name;

    public bool Fills => Group.Attribute("data-fill")?.Value != "none";

    public bool ShowsAtRest => Shapes(null).Any();

    /// <summary>The names of the attachments other than the one shown at rest.</summary>
    public IEnumerable<string> Alternatives => Group.Elements().Select(AttachmentOf).OfType<string>().Distinct();

    /// <param name="attachment">One of <see cref="Alternatives"/>, or null for the one shown at rest.</param>
    public IEnumerable<XElement> Shapes(string? attachment) => Group.Elements().Where(child => AttachmentOf(child) == attachment);

    private static string? AttachmentOf(XElement child) => child.Attribute("data-as")?.Value;
}
