using System.Collections.Concurrent;

namespace Brackwen.Engine;

/// <summary>Brings awaited work back to the thread that runs the frames.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Work posted from here waits for the next frame, so a loop that yields cannot hold the frame up.</summary>
    public void RunPosted()
    {
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
            Guard.Run(static work => work.Callback(work.State), work);
    }
}
