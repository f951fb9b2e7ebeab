namespace Brackwen;

/// <summary>A skeleton and the countdown of the clip last started on it.</summary>
public sealed class AnimInfo(Skeleton skeleton)
{
    public Skeleton Anim { get; } = skeleton;

    /// <summary>Seconds left of the clip. It keeps falling after the clip's end.</summary>
    public float animEndTime;

    public void Play(string clip, bool isLoop, float speed)
    {
        Anim.Speed = speed;
        Anim.Play(clip, isLoop);
        animEndTime = Anim.Data.Duration(clip) / speed;
    }

    /// <summary>Counts down by this frame's step and tells whether the clip is over.</summary>
    public bool CountDown()
    {
        // Skeletons take their step after the controllers. On a long frame or with a fast clip the countdown ends first,
        // and leaving the clip then would drop the shots that it has yet to fire.
        animEndTime -= Time.Delta;
        return animEndTime <= 0 && !Anim.Track.HasEventsLeft;
    }
}
