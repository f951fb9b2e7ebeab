/*
 * Plays one campaign with the given seed, writes its progress and problems to standard error and a
 * single line of JSON to standard output, so that another program can read the result undisturbed.
 */
namespace Brackwen.Playtest;

internal static class CampaignCommand
{
    public const string Usage = "campaign --seed N";

    public static int Run(int seed)
    {
        var result = new Campaign(seed) { RunEnded = Console.Error.WriteLine }.Play();

        foreach (string line in result.Coverage)
            Console.Error.WriteLine(line);
        foreach (var (error, count) in result.Errors.CountBy(error => error))
            Console.Error.WriteLine($"error ({count} times): {error}");
        if (result.Stall is not null)
            Console.Error.WriteLine($"stalled in {result.Stall}");

        Console.WriteLine(result.ToJson());
        return result.IsSuccess ? 0 : 1;
    }
}
