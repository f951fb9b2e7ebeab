namespace Brackwen.TBL.Rules;

/// <summary>
/// Every template and effect that a row names is in the game. A monster without its figure never joins its wave, and the
/// wave then never ends.
/// </summary>
public sealed class TemplateRowRules(TableSet content) : IRules
{
    private static readonly (string Sheet, string Column, string Folder)[] Templates =
    [
        ("Monster", "PrefabName", "Monster"),
        ("Map", "StagePrefab", "BG"),
        ("Projectile", "PrefabName", "Projectile"),
    ];

    private static readonly (string Sheet, string Column)[] Effects =
    [
        ("Monster", "MonsterEff"),
        ("Monster", "DieEff"),
        ("Monster", "SkillDieEff"),
        ("Equipment", "HitEffect"),
        ("Equipment", "FireEffect"),
        ("Projectile", "EffectPrefab"),
    ];

    public void Check()
    {
        foreach (var (sheet, column, folder) in Templates)
            content[sheet].Rows.ForEach(row => RequireTemplate(row[column], folder));
        foreach (var effect in Effects.SelectMany(use => content[use.Sheet].Column(use.Column)).Where(cell => cell.IsSet))
            RequireTemplate(effect, "Effect/Battle");
    }

    private static void RequireTemplate(Cell name, string folder) =>
        name.Require(Resources.InCatalog($"{folder}/{name}"), $"there is no template \"{folder}/{name}\"");
}
