namespace Brackwen;

/// <summary>The server's clock in Unix seconds: set once from outside, it then advances with real time.</summary>
public static class TimeLib
{
    public static readonly DateTime Origin = DateTime.UnixEpoch;

    /// <summary>The zone that times are shown in.</summary>
    public static readonly TimeZoneInfo Tz = TimeZoneInfo.CreateCustomTimeZone("UTC+09", TimeSpan.FromHours(9), "", "");

    private static long serverTime;
    private static double clientTime;

    static TimeLib() => App.Stopped += () => (serverTime, clientTime) = (0, 0);

    /// <summary>The time that was last set. Values below 1 are ignored.</summary>
    public static long ServerTime
    {
        get => serverTime;
        set
        {
            if (value > 0)
                (serverTime, clientTime) = (value, Time.RealTime);
        }
    }

    public static long Seconds => serverTime + (long)Math.Floor(Time.RealTime - clientTime);

    public static DateTime Now => ConvertTo(Seconds);

    /// <summary>The date and clock time in <see cref="Tz"/>, with no zone attached.</summary>
    public static DateTime ConvertTo(long seconds) => TimeZoneInfo.ConvertTimeFromUtc(Origin.AddSeconds(seconds), Tz);

    /// <summary>Unix seconds. A date without a zone counts as the device's local time.</summary>
    public static long ConvertTo(DateTime date)
    {
        var universal = date.Kind == DateTimeKind.Unspecified
            ? date - Time.Clock.LocalTimeZone.GetUtcOffset(date)
            : date.ToUniversalTime();
        return new DateTimeOffset(universal.Ticks, TimeSpan.Zero).ToUnixTimeSeconds();
    }
}
