using System.Text.Json;

namespace Brackwen.Engine;

/// <summary>
/// A figure's bones, slots and clips as the content build stores them. Places are in the drawing's own space: pixels from the
/// feet, y down, degrees clockwise.
/// </summary>
/// <param name="Bones">Parents come before their children; the first is the root.</param>
/// <param name="Slots">In drawing order.</param>
/// <param name="Skins">The first is <see cref="DefaultSkin"/>.</param>
public sealed record Rig(RigBone[] Bones, RigSlot[] Slots, RigPoint[] Points, string[] Skins, RigClip[] Clips)
{
    public const string DefaultSkin = "default";

    /// <summary>The index that stands for no parent, no attachment or no part.</summary>
    public const int None = -1;

    public static Rig FromJson(string json) => JsonSerializer.Deserialize<Rig>(json) ?? throw new JsonException("Not a rig.");

    public string ToJson() => JsonSerializer.Serialize(this);

    /// <summary>The name of a part's picture in the rig's atlas.</summary>
    public static string PictureName(int part) => $"part{part}";

    /// <summary>The name of a part's silhouette, white with black lines, in the rig's atlas.</summary>
    public static string SilhouetteName(int part) => $"part{part}_fill";
}
