namespace Brackwen.ContentBuild;

/// <summary>A clip as it is written: its heading and its lines.</summary>
public sealed record ClipSource(string Name, float Duration, float Blend, float Stride)
{
    public List<RigLine> Lines { get; } = [];
}
