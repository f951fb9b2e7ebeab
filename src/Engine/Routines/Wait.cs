namespace Brackwen.Engine;

/// <summary>What a routine yields. Every wait but <see cref="EndOfFrame"/> lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private Wait(float duration, bool isEndOfFrame) => (Duration, IsEndOfFrame) = (duration, isEndOfFrame);

    /// <summary>Goes on in the next frame, also while game time stands still.</summary>
    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new(0, true);

    internal float Duration { get; }

    internal bool IsEndOfFrame { get; }

    /// <summary>Waits for this much game time.</summary>
    public static Wait Seconds(float seconds) => new(seconds, false);
}
