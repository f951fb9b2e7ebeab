namespace Brackwen.Playtest;

/// <summary>Takes a picture of every screen in every language, and of a fight and a boss in every chapter.</summary>
public static class ShotsCommand
{
    public const string Usage = "shots DIR [LANGUAGE|chapters]";

    private const string Chapters = "chapters";

    /// <summary>Exits with 1 when a text does not fit its label or the game logs an error.</summary>
    /// <param name="only">The one folder to fill; null for all.</param>
    public static int Run(string directory, string? only)
    {
        var faults = new Faults();
        int pictures = 0;
        foreach (string folder in only is null ? [.. Tour.Languages(), Chapters] : (string[])[only])
        {
            using var game = new RenderedGame();
            Tour tour = folder == Chapters ? new ChapterTour(game) : new ScreenTour(game, folder);
            int stops = 0;
            tour.Arrived += stop =>
            {
                string file = Path.Combine(directory, folder, $"{++stops:00}-{stop}.png");
                game.SaveShot(file);
                foreach (string misfit in LabelFit.MisfitsOnShow())
                    faults.Add($"{file}: {misfit}");
            };
            tour.Walk();

            game.Log.Errors.ForEach(error => faults.Add($"{folder}: {error}"));
            game.Log.Errors.Clear();
            pictures += stops;
            Console.Error.WriteLine($"{folder}: {stops} pictures");
        }

        foreach (string fault in faults.Lines)
            Console.WriteLine(fault);
        Console.WriteLine($"{pictures} pictures in {directory}; faults: {faults.Lines.Count}.");
        return faults.Lines.Count == 0 ? 0 : 1;
    }
}
