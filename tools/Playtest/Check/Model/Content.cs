using Brackwen.ContentBuild;

namespace Brackwen.Playtest;

/// <summary>What the rules look at: a repository's sources, and a running game with the built resources.</summary>
public sealed class Content
{
    private readonly Dictionary<string, Table> sheets;

    public Content(string root, TableSources sources, RenderedGame game)
    {
        Root = root;
        Sources = sources;
        Game = game;
        sheets = sources.Sheets.ToDictionary(sheet => sheet.Key, sheet => new Table(sheet.Key, sheet.Value, Faults));
        Texts = sources.Texts.ToDictionary(sheet => sheet.Key, sheet => new Table(sheet.Key, sheet.Value, Faults));
        Code =
        [
            .. Directory.EnumerateFiles(Path.Combine(root, "src"), "*.cs", SearchOption.AllDirectories)
                .Order(StringComparer.Ordinal)
                .Select(path => SourceFile.Read(root, Path.GetRelativePath(root, path).Replace('\\', '/'))),
        ];
    }

    public string Root { get; }

    public TableSources Sources { get; }

    public RenderedGame Game { get; }

    public Faults Faults { get; } = new();

    public Dictionary<string, Table> Texts { get; }

    public List<SourceFile> Code { get; }

    public Row? Gunner => CharacterNamedBy(Consts.DefaultCharacter);

    public Row? Silhouette => CharacterNamedBy(Consts.DummyCharacter);

    public List<Row> Allies => this["Character"].Rows.FindAll(row => row != Gunner && row != Silhouette);

    /// <summary>The gunner's first gun and every later row that no other character carries, by key.</summary>
    public List<Row> PlayerGuns =>
    [
        .. this["Equipment"].Rows
            .Where(gun => gun.Key.Int >= Gunner?["WeaponID"].Int)
            .Where(gun => this["Character"].Where("WeaponID", gun.Key).All(owner => owner == Gunner))
            .OrderBy(gun => gun.Key.Int),
    ];

    /// <summary>The StageType rows that hold monsters; a shelter's row holds an ally.</summary>
    public List<Row> Waves => [.. this["StageType"].Rows.Except(Shelters)];

    public List<Row> Shelters => this["StageType"].Where("StageType", nameof(STAGE_GROUP.SHELTER));

    public Table this[string sheet] => sheets[sheet];

    public bool HasTemplate(string path) => Game.Catalog.Paths.Contains(path);

    /// <summary>The StageType rows that a stage draws from.</summary>
    public List<Row> PoolOf(Row stage) =>
        this["StageType"].Where("MapID", stage["MapID"]).FindAll(row => row["StageType"].Text == stage["StageType"].Text);

    private Row? CharacterNamedBy(string constant) =>
        this["Const"].Find(constant) is { } row ? this["Character"].Find(row["Value"].Int) : null;
}
