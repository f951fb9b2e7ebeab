namespace Brackwen.Engine;

/// <summary>Game time, which <see cref="Scale"/> stretches or stops, and real time. Both are in seconds.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    private static long startedAt;

    public static TimeProvider Clock { get; private set; } = TimeProvider.System;

    /// <summary>Game seconds per real second, from the next frame on.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>This frame's step in game time.</summary>
    public static float Delta { get; private set; }

    /// <summary>This frame's step in real time.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Game time since start-up.</summary>
    public static double Now { get; private set; }

    public static long FrameNumber { get; private set; }

    /// <summary>Real time since start-up, by the host's clock.</summary>
    public static double RealTime => Clock.GetElapsedTime(startedAt).TotalSeconds;

    /// <summary>The device's calendar date and clock time, with no zone attached.</summary>
    public static DateTime LocalNow => Clock.GetLocalNow().DateTime;

    public static float Step(bool realTime) => realTime ? RealDelta : Delta;

    internal static void Reset(TimeProvider clock)
    {
        Clock = clock;
        startedAt = clock.GetTimestamp();
        Scale = 1;
        Delta = RealDelta = 0;
        Now = 0;
        FrameNumber = 0;
    }

    internal static void BeginFrame(float step)
    {
        RealDelta = step;
        Delta = step * Scale;
        Now += Delta;
        FrameNumber++;
    }
}
