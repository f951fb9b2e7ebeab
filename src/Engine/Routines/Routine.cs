/*
 * Steps an iterator and keeps what it last yielded as the condition for going on. The scheduler
 * checks IsDue or WaitsForEndOfFrame, and HasEnded, before it calls Resume.
 */
namespace Brackwen.Engine;

/// <summary>A running routine or a delayed call.</summary>
internal sealed class Routine(Component owner, IEnumerator<Wait> steps, string? name, bool isDelayedCall)
{
    // Steps are single-precision, so twenty steps of 0.025 s must still count as half a second.
    private const double Tolerance = 1e-5;

    private readonly int stint = owner.Stint;
    private bool stopped;
    private double dueTime;
    private long dueFrame;

    public string? Name => name;

    public bool IsDelayedCall => isDelayedCall;

    public bool WaitsForEndOfFrame { get; private set; }

    /// <summary>
    /// A change of the owner's stint ends a routine but not a delayed call; the owner's destruction
    /// ends both.
    /// </summary>
    public bool HasEnded => stopped || owner.IsDestroyed || (!isDelayedCall && owner.Stint != stint);

    public bool IsDue => !WaitsForEndOfFrame && Time.FrameNumber >= dueFrame && Time.Now + Tolerance >= dueTime;

    public void Stop() => stopped = true;

    public void Resume()
    {
        try
        {
            if (!steps.MoveNext())
            {
                stopped = true;
                return;
            }

            WaitsForEndOfFrame = steps.Current.IsEndOfFrame;
            dueTime = Time.Now + steps.Current.Duration;
            // Even a wait of zero seconds cannot resume twice in one frame.
            dueFrame = Time.FrameNumber + 1;
        }
        catch (Exception e)
        {
            // A routine that throws is ended and logged, and the others still run.
            stopped = true;
            Log.Exception(e);
        }
    }
}
