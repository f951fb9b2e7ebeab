namespace Brackwen.TBL.Rules;

/// <summary>The game sheets of one table version under check, with what the rules ask of them all.</summary>
public class TableSet
{
    private readonly Dictionary<string, Table> sheets;

    /// <param name="sheets">By sheet name.</param>
    public TableSet(IEnumerable<KeyValuePair<string, ISheetSource>> sheets) =>
        this.sheets = sheets.ToDictionary(sheet => sheet.Key, sheet => new Table(sheet.Key, sheet.Value, Faults));

    public Faults Faults { get; } = new();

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

    /// <summary>The StageType rows that a stage draws from.</summary>
    public List<Row> PoolOf(Row stage) =>
        this["StageType"].Where("MapID", stage["MapID"]).FindAll(row => row["StageType"].Text == stage["StageType"].Text);

    private Row? CharacterNamedBy(string constant) =>
        this["Const"].Find(constant) is { } row ? this["Character"].Find(row["Value"].Int) : null;
}
