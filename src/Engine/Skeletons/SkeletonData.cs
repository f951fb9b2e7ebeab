using System.Text;

namespace Brackwen.Engine;

/// <summary>A figure's rig and pictures, shared by all its skeletons: the resource "Rigs/&lt;Figure&gt;".</summary>
public sealed class SkeletonData(Rig rig) : Asset
{
    public const string Folder = "Rigs/";

    private readonly Dictionary<string, RigClip> clips = rig.Clips.ToDictionary(clip => clip.Name);
    private (Sprite Picture, Sprite Silhouette)[]? parts;

    public Rig Rig => rig;

    public static SkeletonData Read(byte[] json) => new(Rig.FromJson(Encoding.UTF8.GetString(json)));

    public static SkeletonData Load(string figure) => Resources.Require<SkeletonData>(Folder + figure);

    public RigClip? FindClip(string name) => clips.GetValueOrDefault(name);

    public RigSlot? FindSlot(string name) => Array.Find(rig.Slots, slot => slot.Name == name);

    public bool HasClip(string name) => clips.ContainsKey(name);

    public bool HasSkin(string name) => rig.Skins.Contains(name);

    /// <summary>Seconds at speed 1; 0 for a clip that the figure lacks.</summary>
    public float Duration(string clip) => FindClip(clip)?.Duration ?? 0;

    /// <summary>The atlas is read when the figure is first drawn, so a run without pictures never pays for it.</summary>
    internal (Sprite Picture, Sprite Silhouette) Part(int index) => (parts ??= ReadParts())[index];

    private (Sprite, Sprite)[] ReadParts()
    {
        var atlas = Resources.Require<SpriteAtlas>(Folder + Name);
        int count = atlas.Sprites.Count / 2;
        return [.. Enumerable.Range(0, count).Select(i => (atlas[Rig.PictureName(i)], atlas[Rig.SilhouetteName(i)]))];
    }
}
