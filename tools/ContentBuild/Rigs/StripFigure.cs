/*
 * Joins a baked rig to a pose, and to the figure it rides on, if there is one. The constructor
 * dresses the figure once; after that Sample sets the pose, and Parts and MatrixOf read whatever
 * was sampled last. Calls pass on to the mount, so the pair moves as one.
 */
using Brackwen.Engine;

namespace Brackwen.ContentBuild;

/// <summary>A figure posing for a <see cref="RigStrip"/>, perhaps riding on another.</summary>
internal sealed class StripFigure : IDisposable
{
    private readonly BakedRig baked;
    private readonly SkeletonPose pose;
    private readonly StripFigure? mount;
    private readonly int saddle;

    /// <param name="saddle">The bone of this figure that carries a rider.</param>
    public StripFigure(string rigFile, string? skinOrLook, StripFigure? mount, string saddle)
    {
        baked = new BakedRig(rigFile);
        pose = new SkeletonPose(Rig);
        this.mount = mount;
        // A bone name that is not found falls back to bone 0.
        this.saddle = Math.Max(0, Array.FindIndex(Rig.Bones, bone => bone.Name == saddle));
        // A look is not among the skins, so it leaves the figure in skin 0, and the loop below
        // then holds its attachments: look "winter" puts "winter_hat" on slot "hat".
        pose.SetSkin(Math.Max(0, Array.IndexOf(Rig.Skins, skinOrLook)));
        foreach (var (index, slot) in Rig.Slots.Index())
        {
            if (slot.IndexOf($"{skinOrLook}_{slot.Name}") is var attachment and not Rig.None)
                pose.Hold(index, attachment);
        }
    }

    public Rig Rig => baked.Rig;

    public RigClip? FindClip(string name) => Array.Find(Rig.Clips, clip => clip.Name == name);

    public void Sample(string clip, float time)
    {
        // The mount plays the clip of the same name, or "idle" if it lacks one.
        mount?.Sample(clip, time);
        pose.Sample(FindClip(clip) ?? FindClip("idle"), time);
    }

    /// <summary>
    /// With row vectors the left matrix applies first: the bone's own, then the saddle's.
    /// </summary>
    public Matrix3x2 MatrixOf(int bone) => pose.MatrixOf(bone) * (mount?.MatrixOf(mount.saddle) ?? Matrix3x2.Identity);

    /// <summary>
    /// The mount's parts come first and are therefore painted beneath the rider.
    /// </summary>
    public IEnumerable<(BakedSprite Part, Matrix3x2 Matrix, float Alpha)> Parts() =>
        (mount?.Parts() ?? []).Concat(
            from slot in Rig.Slots.Index()
            where pose.PartOf(slot.Index) != Rig.None
            select (baked.Parts[pose.PartOf(slot.Index)], MatrixOf(slot.Item.Bone), pose.AlphaOf(slot.Item.Bone)));

    /// <summary>
    /// The mount is left alone, as whoever created it disposes of it.
    /// </summary>
    public void Dispose() => baked.Dispose();
}
