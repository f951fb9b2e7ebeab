using System.Diagnostics;

namespace Brackwen.Playtest;

public static class Patience
{
    /// <summary>Generous, because it only runs out when something has gone wrong.</summary>
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    public static void Until(Func<bool> condition, Func<string> complaint)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(5))
        {
            if (waited.Elapsed > Limit)
                throw new TimeoutException(complaint());
        }
    }
}
