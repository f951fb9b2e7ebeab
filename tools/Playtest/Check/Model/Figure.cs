namespace Brackwen.Playtest;

/// <summary>A built rig under check, whose faults are reported at its source.</summary>
public sealed class Figure(SkeletonData data, Content content)
{
    private const float ShortestDeath = 0.6f;

    private static readonly string[] Points = ["main", "eff_weapon", "eff_head"];

    private readonly SourceFile source = SourceFile.Read(content.Root, $"content/rigs/{data.Name}.rig");

    public SkeletonData Data => data;

    public void RequirePoints()
    {
        foreach (string point in Points.Except(data.Rig.Points.Select(point => point.Name)))
            content.Faults.Add($"{source.Name}: there is no point \"{point}\"");
    }

    /// <summary>For a clip that the code plays by name.</summary>
    public bool RequireClip(string clip) =>
        content.Faults.Require(data.HasClip(clip), source.Name, $"there is no clip \"{clip}\", which the code plays");

    /// <summary>An event late in its clip is lost when the next action cuts the clip short.</summary>
    public void RequireAttack(string name, params string[] events)
    {
        if (data.FindClip(name) is not { } clip)
            return;

        foreach (string missing in events.Where(wanted => !clip.Events.Any(e => e.Name.Contains(wanted))))
            Report(clip, $"has no event \"{missing}\"");
        foreach (var late in clip.Events.Where(e => e.Time > clip.Duration * 2 / 3))
            Report(clip, $"has the event \"{late.Name}\" after its first two thirds");
    }

    /// <summary>Blinks and burns must have ended before the figure is used again.</summary>
    public void RequireDeath(string name)
    {
        if (data.FindClip(name) is { Duration: < ShortestDeath } clip)
            Report(clip, $"lasts {clip.Duration} s, and a death takes {ShortestDeath} s or more");
    }

    private void Report(RigClip clip, string problem) =>
        content.Faults.Add($"{source.PlaceOf($@"^clip {clip.Name}\b")}: the clip \"{clip.Name}\" {problem}");
}
