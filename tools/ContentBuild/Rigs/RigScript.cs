/*
 * Sorts rig lines by their first word, all within the constructor. A bone refers to its parent by
 * index and is resolved at once, so a parent must stand above its children. Points are set aside
 * and resolved last. A line whose first word has no case here goes unparsed to the clip opened
 * last, or faults when no clip is open.
 */
using Brackwen.Engine;

namespace Brackwen.ContentBuild;

/// <summary>The statements of a .rig file, sorted by kind.</summary>
public sealed class RigScript
{
    private const float DefaultBlend = 0.1f;

    private readonly List<RigLine> pointLines = [];
    /// <summary>
    /// Stays open across bone, point, skins and looks lines; another clip line is what replaces it.
    /// </summary>
    private ClipSource? openClip;

    public RigScript(IEnumerable<RigLine> lines)
    {
        foreach (var line in lines)
            Read(line);
        // Waits until the lines are all read, so that a point may name a bone or a skin declared
        // below it.
        Points = [.. pointLines.Select(ReadPoint)];
    }

    public List<RigBone> Bones { get; } = [new("root", Rig.None, 0, 0)];

    public RigPoint[] Points { get; }

    public List<string> Skins { get; } = [Rig.DefaultSkin];

    public List<string> Looks { get; } = [];

    public OrderedDictionary<string, ClipSource> Clips { get; } = [];

    public int FindBone(string name) => Bones.FindIndex(bone => bone.Name == name);

    private void Read(RigLine line)
    {
        switch (line[0])
        {
            case "skins": Skins.AddRange(line.Words[1..]); break;
            case "looks": Looks.AddRange(line.Words[1..]); break;
            case "point": pointLines.Add(line); break;
            case "bone": AddBone(line); break;
            case "clip": openClip = OpenClip(line); break;
            default: (openClip ?? throw line.Fault($"unknown statement \"{line[0]}\"")).Lines.Add(line); break;
        }
    }

    private void AddBone(RigLine line)
    {
        if (FindBone(line[1]) != Rig.None)
            throw line.Fault($"there is a bone \"{line[1]}\" already");
        Bones.Add(new RigBone(line[1], BoneAt(line, 2), line.NumberAt(3), line.NumberAt(4)));
    }

    private RigPoint ReadPoint(RigLine line)
    {
        string? skin = line.Option("skin");
        if (skin is not null && !Skins.Contains(skin))
            throw line.Fault($"no skin \"{skin}\"");
        return new RigPoint(line[1], BoneAt(line, 2), line.NumberAt(3), line.NumberAt(4), skin);
    }

    private ClipSource OpenClip(RigLine line)
    {
        // A heading with a name alone reopens a clip, such as one from an included file, and the
        // lines that follow are added to it.
        if (line.Words.Length == 2)
            return Clips.GetValueOrDefault(line[1]) ?? throw line.Fault($"no clip \"{line[1]}\" to add to");
        if (line.NumberAt(2) <= 0)
            throw line.Fault("a clip must last some time");
        // A second full heading for the same name replaces the clip and drops its lines. "clip run
        // 0.5" gives Blend 0.1 and Stride 0.
        return Clips[line[1]] =
            new ClipSource(line[1], line.NumberAt(2), line.Option("blend", DefaultBlend), line.Option("stride", 0));
    }

    private int BoneAt(RigLine line, int word) =>
        FindBone(line[word]) is var bone and not Rig.None ? bone : throw line.Fault($"no bone \"{line[word]}\"");
}
