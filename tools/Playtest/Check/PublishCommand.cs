using Brackwen.ContentBuild;

namespace Brackwen.Playtest;

/// <summary>Publishes a table version for a content server, once the content check finds no fault in it; warnings pass.</summary>
public static class PublishCommand
{
    public const string Usage = "publish DIR VERSION";

    public static int Run(string root, string documentRoot, string version)
    {
        string contentDir = Path.Combine(root, "content");
        try
        {
            using var game = new RenderedGame();
            return Publish(root, TableSources.Load(contentDir), BuildFile.Load(contentDir), game, documentRoot, version);
        }
        catch (ContentException e)
        {
            foreach (string fault in e.Faults)
                Console.Error.WriteLine($"error: {fault}");
            return 1;
        }
    }

    /// <param name="game">Not started yet. Its files and catalog are the built resources that the tables are checked against.</param>
    /// <returns>The exit code: 1 when the check found faults, which are printed as the check prints them.</returns>
    public static int Publish(
        string root, TableSources sources, BuildFile build, RenderedGame game, string documentRoot, string version)
    {
        var found = ContentCheck.Check(root, sources, game);
        if (found.Lines.Count > 0)
        {
            ContentCheck.Print(found);
            Console.WriteLine($"Nothing was published: a game would find the same faults in table version {version}.");
            return 1;
        }

        ContentCheck.PrintWarnings(found);
        TablePublisher.Publish(sources, build, documentRoot, version);
        Console.WriteLine($"Published table version {version} to {documentRoot}. Serve that folder as the root of the CDN host.");
        return 0;
    }
}
