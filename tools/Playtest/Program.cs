/*
 * Matches the arguments against the patterns from top to bottom and returns the chosen command's
 * result as the exit code; what matches none gets the usage text on standard error and code 2.
 */
using Brackwen.Playtest;

switch (args)
{
    case ["check", var root]:
        return ContentCheck.Run(root);
    case ["publish", var root, var documentRoot, var version]:
        return PublishCommand.Run(root, documentRoot, version);
    // Without a name after the directory, FirstOrDefault gives null, which stands for all
    // languages and the chapters.
    case ["shots", var directory, .. var only]:
        return ShotsCommand.Run(directory, only.FirstOrDefault());
    case ["bench"]:
        return BenchCommand.Run();
    case ["bench", "maps"]:
        return DocMapBench.Run();
    case ["bench", "window"]:
        return BenchCommand.RunWindow();
    case ["look", var subject, var png, .. var options]:
        return LookCommand.Run(subject, png, options);
    // A seed that is not an integer fails the guard and ends at the usage text.
    case ["campaign", "--seed", var number] when int.TryParse(number, out int seed):
        return CampaignCommand.Run(seed);
    // A null result also falls through to the usage text.
    case ["soak", .. var options] when SoakCommand.Run(options) is { } exitCode:
        return exitCode;
    default:
        Console.Error.WriteLine($"""
            usage: ./dev COMMAND
              {CampaignCommand.Usage}
              {ContentCheck.Usage}
              {ShotsCommand.Usage}
              {BenchCommand.Usage}
              {DocMapBench.Usage}
              {LookCommand.Usage}
              {SoakCommand.Usage}
              {PublishCommand.Usage}
              strip FIGURE PNG [skin=S] [clips=A,B] [zoom=N] [on=FIGURE:BONE]
            """);
        return 2;
}
