namespace Brackwen.Engine;

/// <param name="Rest">The attachment shown at rest, or <see cref="Rig.None"/>.</param>
/// <param name="Fills">Whether the skeleton's fill colour covers it.</param>
public sealed record RigSlot(string Name, int Bone, int Rest, bool Fills, RigAttachment[] Attachments)
{
    public int IndexOf(string attachment) => Array.FindIndex(Attachments, candidate => candidate.Name == attachment);
}
