/*
 * Stands in for the system clock, moving time only through Advance or, for the calendar alone,
 * through Now. Advance shifts both readings first and then runs the due timers one by one on the
 * calling thread. Each Timer adds itself to and removes itself from the shared list through
 * Change, which locks that list, as TakeDueTimer does.
 */
namespace Brackwen.Playtest;

/// <summary>A clock that moves only when it is told to. Its local zone is universal time.</summary>
public sealed class ManualClock : TimeProvider
{
    private readonly List<Timer> timers = [];
    private long ticks;

    /// <summary>The calendar time. Setting it, also backwards, leaves elapsed time and timers alone.</summary>
    public DateTime Now { get; set; } = new(2025, 3, 1, 14, 30, 0);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    /// <summary>
    /// One timestamp unit is one TimeSpan tick, so Advance can add span.Ticks unconverted.
    /// </summary>
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);

    public override long GetTimestamp() => ticks;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new Timer(this, () => callback(state));
        timer.Change(dueTime, period);
        return timer;
    }

    /// <summary>
    /// A timer created with a due time of zero also waits for this call.
    /// </summary>
    public void Advance(TimeSpan span)
    {
        Now += span;
        ticks += span.Ticks;
        while (TakeDueTimer() is { } timer)
            timer.Fire();
    }

    private Timer? TakeDueTimer()
    {
        lock (timers)
        {
            foreach (var timer in timers)
            {
                if (timer.DueAt > ticks)
                    continue;
                // Removing during the loop works only because the method returns at once.
                timers.Remove(timer);
                return timer;
            }
        }

        return null;
    }

    private sealed class Timer(ManualClock clock, Action callback) : ITimer
    {
        private TimeSpan repeat;

        public long DueAt { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (clock.timers)
            {
                clock.timers.Remove(this);
                (DueAt, repeat) = (clock.ticks + dueTime.Ticks, period);
                if (dueTime != Timeout.InfiniteTimeSpan)
                    clock.timers.Add(this);
            }

            return true;
        }

        public void Fire()
        {
            // Rearmed before the callback, so that a callback which changes or disposes its timer
            // has the last word. The next due time counts from the advanced clock: a 1 s timer
            // fires once in Advance(10 s) and is next due at 11 s.
            if (repeat > TimeSpan.Zero)
                Change(repeat, repeat);
            callback();
        }

        public void Dispose() => Change(Timeout.InfiniteTimeSpan, TimeSpan.Zero);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
