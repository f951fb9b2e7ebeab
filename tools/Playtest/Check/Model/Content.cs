/*
 * Brings together the table sheets, the texts by sheet, the lines of the C# code under src and the
 * game, so that each family of rules can look things up in one object. The constructor reads the
 * code at once but only stores the game, which the caller starts before the rules run.
 */
using Brackwen.ContentBuild;

namespace Brackwen.Playtest;

/// <summary>What the rules look at: a repository's sources, and a running game with the built resources.</summary>
public sealed class Content : TableSet
{
    public Content(string root, TableSources sources, RenderedGame game)
        : base(sources.Sheets.Select(sheet => KeyValuePair.Create(sheet.Key, (ISheetSource)new CsvSheet(sheet.Value))))
    {
        Root = root;
        Sources = sources;
        Game = game;
        Texts = sources.Texts.ToDictionary(
            sheet => sheet.Key, sheet => new Table(sheet.Value.File, new CsvSheet(sheet.Value), Faults));
        // Ordinal order and forward slashes make the faults come out in the same order and with
        // the same places on every system.
        Code =
        [
            .. Directory.EnumerateFiles(Path.Combine(root, "src"), "*.cs", SearchOption.AllDirectories)
                .Order(StringComparer.Ordinal)
                .Select(path => SourceFile.Read(root, Path.GetRelativePath(root, path).Replace('\\', '/'))),
        ];
    }

    /// <summary>The language that the others are compared with.</summary>
    public const string Original = "EN";

    public string Root { get; }

    public TableSources Sources { get; }

    public RenderedGame Game { get; }

    public Dictionary<string, Table> Texts { get; }

    public List<SourceFile> Code { get; }

    /// <summary>
    /// Each access builds a new set, so keep the result when it is needed more than once.
    /// </summary>
    public TextSet TextSet => new(Texts, [.. Sources.Languages], CodeRules.TextKeys(Code));

    public bool HasTemplate(string path) => Game.Catalog.Paths.Contains(path);
}
