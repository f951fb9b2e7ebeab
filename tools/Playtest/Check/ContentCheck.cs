using Brackwen.ContentBuild;

namespace Brackwen.Playtest;

/// <summary>Checks the content against itself and against what the code asks for.</summary>
public static class ContentCheck
{
    public const string Usage = "check";

    public static int Run(string root)
    {
        using var game = new RenderedGame();
        var found = Check(root, TableSources.Load(Path.Combine(root, "content")), game);
        Print(found);
        return found.Lines.Count == 0 ? 0 : 1;
    }

    /// <summary>Each warning and each fault on a line of its own, and the count of faults.</summary>
    public static void Print(Faults found)
    {
        PrintWarnings(found);
        foreach (string fault in found.Lines)
            Console.WriteLine(fault);
        Console.WriteLine(found.Lines.Count switch { 0 => "No faults.", 1 => "1 fault.", var count => $"{count} faults." });
    }

    /// <summary>What only looks or plays worse than it should. It stops neither the check nor a publish.</summary>
    public static void PrintWarnings(Faults found)
    {
        foreach (string warning in found.Warnings)
            Console.WriteLine($"warning: {warning}");
    }

    /// <param name="game">Not started yet. Its files and catalog are the built resources under check.</param>
    public static IReadOnlyList<string> FindFaults(string root, TableSources sources, RenderedGame game) =>
        Check(root, sources, game).Lines;

    /// <param name="game">Not started yet. Its files and catalog are the built resources under check.</param>
    public static Faults Check(string root, TableSources sources, RenderedGame game)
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
        return content.Faults;
    }
}
