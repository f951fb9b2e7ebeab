using Brackwen.ContentBuild;

namespace Brackwen.Playtest;

/// <summary>Checks the content against itself and against what the code asks for.</summary>
public static class ContentCheck
{
    public const string Usage = "check";

    public static int Run(string root)
    {
        using var game = new RenderedGame();
        var faults = FindFaults(root, TableSources.Load(Path.Combine(root, "content")), game);
        Print(faults);
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>Each fault on a line of its own, and their count.</summary>
    public static void Print(IReadOnlyList<string> faults)
    {
        foreach (string fault in faults)
            Console.WriteLine(fault);
        Console.WriteLine(faults.Count switch { 0 => "No faults.", 1 => "1 fault.", var count => $"{count} faults." });
    }

    /// <param name="game">Not started yet. Its files and catalog are the built resources under check.</param>
    public static IReadOnlyList<string> FindFaults(string root, TableSources sources, RenderedGame game)
    {
        var content = new Content(root, sources, game);
        IRules[] families =
        [
            .. TableRules.For(content),
            new ResourceRules(content),
            new FigureRules(content),
            new TextRules(content, content.TextSet),
            new TextSourceRules(content),
            new SoundRules(content),
            new CodeRules(content),
            new AmountRules(content),
            new TemplateRules(content),
        ];

        game.Start();
        foreach (var rules in families)
            rules.Check();
        return content.Faults.Lines;
    }
}
