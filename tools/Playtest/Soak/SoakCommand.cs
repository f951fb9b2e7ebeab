/*
 * Runs one or all of three soaks over consecutive seeds and returns 0, or 1 if a seed failed. Run
 * reads the options, Part shares one tally among the seeds of a soak, and Passes turns a
 * SoakFailure into a failed seed, so that the next one still runs. Each seed plays in a session of
 * its own.
 */
namespace Brackwen.Playtest;

internal static class SoakCommand
{
    public const string Usage = "soak [input|stops|leaks] [FIRST_SEED] [SEEDS]";

    private const double SecondsPerSeed = 15 * 60;
    private const int TenHoursOfSeeds = 40;
    private const int LeakRounds = 50;

    /// <returns>Null when the arguments make no sense.</returns>
    public static int? Run(string[] options)
    {
        // Text that is not a number becomes -1 and is refused below with the negative numbers.
        // "input 7 3" plays seeds 7, 8 and 9.
        int[] numbers = [.. options.Skip(1).Select(text => int.TryParse(text, out int number) ? number : -1)];
        if (numbers.Length > 2 || numbers.Any(number => number < 0))
            return null;

        int first = numbers is [var given, ..] ? given : 1;
        int? seeds = numbers is [_, var count] ? count : null;
        int? failures = options.FirstOrDefault() switch
        {
            null => Part("input", TenHoursOfSeeds, Input) + Part("stops", 1, Stops) + Part("leaks", 1, Leaks),
            "input" => Part("input", TenHoursOfSeeds, Input),
            "stops" => Part("stops", 1, Stops),
            "leaks" => Part("leaks", 1, Leaks),
            _ => null,
        };
        // Null, from an unknown soak name, is passed on; 3 failures become 1.
        return failures is { } sum ? Math.Min(sum, 1) : null;

        int Part(string name, int usualSeeds, Action<int, SoakTally> soak)
        {
            var tally = new SoakTally();
            int failed = Enumerable.Range(first, seeds ?? usualSeeds).Count(seed => !Passes(name, seed, () => soak(seed, tally)));
            Console.WriteLine($"{name}: {failed} of {seeds ?? usualSeeds} seeds failed, {tally}");
            return failed;
        }
    }

    private static bool Passes(string name, int seed, Action soak)
    {
        try
        {
            soak();
            Console.Error.WriteLine($"{name}: seed {seed} passed");
            return true;
        }
        catch (SoakFailure failure)
        {
            // Guard wraps a failure in another that adds seed, time and place, so its message is
            // enough. A failure with any other cause, or none, is printed with its stack trace.
            Console.WriteLine($"{name}: {(failure.InnerException is SoakFailure ? failure.Message : failure)}");
            return false;
        }
    }

    private static void Input(int seed, SoakTally tally)
    {
        using var session = RandomInputSoak.Open(seed, tally);
        RandomInputSoak.Run(session, SecondsPerSeed);
    }

    private static void Stops(int seed, SoakTally tally)
    {
        using var session = new SoakSession(seed, HeadStart.None, tally);
        StopSoak.Run(session, stops: 200);
        // Goes on in the same session, so the campaign has to be won from what the 200 stops have
        // left.
        StopSoak.Finish(session, runLimit: 60);
    }

    private static void Leaks(int seed, SoakTally tally)
    {
        using var session = new SoakSession(seed, HeadStart.Everything, tally);
        var (early, late) = LeakSoak.Run(session, LeakRounds, battleSeconds: 300);
        Console.WriteLine($"leaks: after {LeakSoak.WarmUpRounds} rounds {early}, after {LeakRounds} {late}");
    }
}
