using System.Diagnostics;

namespace Brackwen.Desktop.Tests;

public static class Patience
{
    /// <summary>Generous, because it only runs out when a test fails.</summary>
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    public static void Until(Func<bool> condition, Func<string> complaint)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(5))
        {
            if (waited.Elapsed > Limit)
                Assert.Fail(complaint());
        }
    }
}
