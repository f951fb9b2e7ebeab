namespace Brackwen.Engine;

/// <summary>The clip that a skeleton plays and how far it has got.</summary>
public sealed class SkeletonTrack
{
    private int nextEvent;

    // Laps that the clock has completed and whose events are not all handed out yet.
    private int lapsAhead;
    private float elapsed;
    private float blendTime;

    public RigClip? Clip { get; private set; }

    public bool IsLooping { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>A clip that plays once has events that it has not raised yet.</summary>
    public bool HasEventsLeft => !IsLooping && nextEvent < Clip?.Events.Length;

    /// <summary>The clip's share in the pose: it rises to 1 while the pose before is blended out.</summary>
    internal float Weight => elapsed < blendTime ? elapsed / blendTime : 1;

    /// <summary>Counts the clips started, so that a restart can be told from playing on.</summary>
    internal int Starts { get; private set; }

    internal void Start(RigClip clip, bool loop, bool blend)
    {
        Starts++;
        Clip = clip;
        IsLooping = loop;
        Time = elapsed = 0;
        nextEvent = lapsAhead = 0;
        blendTime = blend ? clip.Blend : 0;
    }

    internal void Advance(float seconds)
    {
        if (Clip is null)
            return;

        elapsed += seconds;
        Time += seconds;
        if (IsLooping && Clip.Duration > 0)
        {
            for (; Time >= Clip.Duration; Time -= Clip.Duration)
                lapsAhead++;
        }
        else
        {
            Time = Math.Min(Time, Clip.Duration);
        }
    }

    /// <summary>Hands out the next event that the clock has passed, each once; null when there is none.</summary>
    internal SkeletonEvent? TakeEvent()
    {
        var events = Clip?.Events ?? [];
        while (nextEvent == events.Length && lapsAhead > 0)
        {
            nextEvent = 0;
            lapsAhead--;
        }

        return nextEvent < events.Length && (lapsAhead > 0 || events[nextEvent].Time <= Time) ? events[nextEvent++] : null;
    }
}
