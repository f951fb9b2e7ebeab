namespace Brackwen.Engine;

/// <summary>Where a rig's bones are and what its slots show at one moment, in the drawing's space.</summary>
public sealed class SkeletonPose
{
    private readonly Rig rig;
    private readonly BonePose[] bones;
    private readonly BonePose[] blendFrom;
    private readonly Matrix3x2[] matrices;
    private readonly float[] alphas;

    // What each slot holds, and what the clip shows in its place for now.
    private readonly int[] held;
    private readonly int?[] swapped;
    private int skin;

    public SkeletonPose(Rig rig)
    {
        this.rig = rig;
        bones = new BonePose[rig.Bones.Length];
        blendFrom = new BonePose[bones.Length];
        matrices = new Matrix3x2[bones.Length];
        alphas = new float[bones.Length];
        held = new int[rig.Slots.Length];
        swapped = new int?[held.Length];
        ResetSlots();
        Sample(null, 0);
    }

    /// <summary>Takes a place in the drawing at rest to where the bone has carried it.</summary>
    public Matrix3x2 MatrixOf(int bone) => matrices[bone];

    public float AlphaOf(int bone) => Math.Clamp(alphas[bone], 0, 1);

    /// <summary>The attachment that a slot shows, or null.</summary>
    public RigAttachment? AttachmentOf(int slot)
    {
        int index = swapped[slot] ?? held[slot];
        return index == Rig.None ? null : rig.Slots[slot].Attachments[index];
    }

    /// <summary>The baked part that a slot shows, or <see cref="Rig.None"/>.</summary>
    public int PartOf(int slot) => AttachmentOf(slot)?.Parts[skin] ?? Rig.None;

    public void SetSkin(int index) => skin = index;

    public void Hold(int slot, int attachment) => held[slot] = attachment;

    public void ResetSlots()
    {
        for (int slot = 0; slot < held.Length; slot++)
            held[slot] = rig.Slots[slot].Rest;
    }

    /// <summary>Keeps the present pose as the one that a <see cref="Sample"/> with a weight below 1 leans towards.</summary>
    public void BeginBlend() => bones.CopyTo(blendFrom, 0);

    /// <summary>Takes the pose of a clip at a time; with no clip, the rest pose.</summary>
    public void Sample(RigClip? clip, float time, float weight = 1)
    {
        Array.Fill(bones, BonePose.Rest);
        Array.Clear(swapped);
        foreach (var curve in clip?.Curves ?? [])
            bones[curve.Bone].Add(curve.Property, curve.ValueAt(time));
        foreach (var swap in clip?.Swaps ?? [])
        {
            if (swap.Time <= time)
                swapped[swap.Slot] = swap.Attachment;
        }

        for (int i = 0; i < bones.Length; i++)
        {
            if (weight < 1)
                bones[i] = BonePose.Lerp(blendFrom[i], bones[i], weight);
            var bone = rig.Bones[i];
            matrices[i] = bones[i].ToMatrix(new Vector2(bone.PivotX, bone.PivotY));
            alphas[i] = bones[i].Alpha;
            if (bone.Parent != Rig.None)
            {
                matrices[i] *= matrices[bone.Parent];
                alphas[i] *= alphas[bone.Parent];
            }
        }
    }
}
