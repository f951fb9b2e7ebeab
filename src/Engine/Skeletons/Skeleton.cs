namespace Brackwen.Engine;

/// <summary>A jointed figure that plays one clip at a time. It is in world units: on a canvas, scale its object up.</summary>
public sealed partial class Skeleton : Visual, IAnimated
{
    private readonly SkeletonPose pose;

    // Only a pose that has been on show is blended from: a figure taken from a pool must not rise from its last death.
    private bool isOnShow;
    private float lastX;

    private Skeleton(SkeletonData data)
    {
        Data = data;
        pose = new SkeletonPose(data.Rig);
        points = new Transform[data.Rig.Points.Length];
    }

    /// <summary>
    /// Raised once for each event that a step passes, in order. A handler that starts a clip or deactivates the object ends
    /// the step; a clip that was replaced raises nothing more.
    /// </summary>
    public event Action<SkeletonTrack, SkeletonEvent>? Event;

    public SkeletonData Data { get; }

    public SkeletonTrack Track { get; } = new();

    public float Speed { get; set; } = 1;

    /// <summary>The template's own setting, for <see cref="Play(string)"/>. It says nothing about the clip that plays.</summary>
    public bool Loop { get; set; }

    /// <summary>Keeps moving while the game is paused.</summary>
    public bool RealTime { get; set; }

    public string Skin { get; private set; } = Rig.DefaultSkin;

    /// <summary>Gives an object a skeleton and, at once, a child for each of the rig's points.</summary>
    public static Skeleton AddTo(SceneObject owner, SkeletonData data)
    {
        var skeleton = new Skeleton(data);
        skeleton.CreatePoints(owner.Transform);
        return owner.Add(skeleton);
    }

    public void Play(string clip) => Play(clip, Loop);

    /// <summary>Starts a clip from its beginning. One that the figure lacks is logged, and the clip before plays on.</summary>
    public void Play(string clip, bool loop)
    {
        if (Data.FindClip(clip) is not { } found)
        {
            ReportMissing("clip", clip);
            return;
        }

        pose.BeginBlend();
        Track.Start(found, loop, blend: isOnShow);
        TakePose();
    }

    public void SetSkin(string name)
    {
        int index = Array.IndexOf(Data.Rig.Skins, name);
        if (index == Rig.None)
        {
            ReportMissing("skin", name);
            return;
        }

        Skin = name;
        pose.SetSkin(index);
    }

    /// <summary>Gives every slot the attachment that it has at rest.</summary>
    public void ResetSlots() => pose.ResetSlots();

    /// <param name="name">Null or empty leaves the slot empty.</param>
    public void SetAttachment(string slot, string? name)
    {
        if (Data.FindSlot(slot) is not { } found)
        {
            ReportMissing("slot", slot);
            return;
        }

        int attachment = found.IndexOf(name ?? "");
        if (attachment == Rig.None && !string.IsNullOrEmpty(name))
            ReportMissing("attachment", $"{slot}/{name}");
        else
            pose.Hold(Array.IndexOf(Data.Rig.Slots, found), attachment);
    }

    /// <summary>The name of what a slot shows now, or null.</summary>
    public string? GetAttachment(string slot) =>
        Data.FindSlot(slot) is { } found ? pose.AttachmentOf(Array.IndexOf(Data.Rig.Slots, found))?.Name : null;

    void IAnimated.Animate()
    {
        float x = Transform.Position.X;
        Track.Advance(SecondsToPlay(walked: isOnShow ? Math.Abs(x - lastX) : 0));
        isOnShow = true;
        lastX = x;
        TakePose();

        int stint = Stint, starts = Track.Starts;
        while (Stint == stint && Track.Starts == starts && Track.TakeEvent() is { } passed)
            Event?.Invoke(Track, passed);
    }

    protected override void OnDisabled() => isOnShow = false;

    /// <summary>While the figure moves, a gait keeps pace with the ground, whatever its speed and size.</summary>
    private float SecondsToPlay(float walked) => Track.Clip is { Stride: > 0 } gait && walked > 0
        ? gait.Duration * walked * Sprite.PixelsPerUnit / (gait.Stride * Transform.LocalScale.Y)
        : Time.Step(RealTime) * Speed;

    private void TakePose()
    {
        pose.Sample(Track.Clip, Track.Time, Track.Weight);
        PlacePoints();
    }

    private void ReportMissing(string kind, string name) => Log.Error($"The rig {Data.Name} has no {kind} \"{name}\".");
}
