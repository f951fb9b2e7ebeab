/*
 * Follows keys from one sheet to another and reports each that leads nowhere at the cell that
 * names it, not at the target sheet. The two lists cover columns with one fixed target; Check adds
 * the cases where the target or the need for a key depends on the row. All of them end in
 * RequireKeys, which compares keys as text.
 */
namespace Brackwen.TBL.Rules;

/// <summary>Every key that a row names exists.</summary>
public sealed class ReferenceRules(TableSet content) : IRules
{
    /// <summary>
    /// A 0 or an empty cell is looked up like any other key here, so it is a fault unless the
    /// target has such a row.
    /// </summary>
    private static readonly (string Sheet, string Column, string Target)[] Required =
    [
        ("Monster", "AniID", "Ani"),
        ("Stage", "MapID", "Map"),
        ("StageType", "MapID", "Map"),
        ("Character", "AniID", "Ani"),
        ("Character", "WeaponID", "Equipment"),
        ("EXP", "SkillGroup", "SkillGroup"),
    ];

    /// <summary>Lists, and cells in which 0 stands for none.</summary>
    private static readonly (string Sheet, string Column, string Target)[] Optional =
    [
        ("Monster", "Projectile", "Projectile"),
        ("Monster", "MonsterAtkSND", "Sound"),
        ("Monster", "MonsterDieSND", "Sound"),
        ("Character", "LookID", "BeautyItem"),
        ("Equipment", "Projectile", "Projectile"),
        ("Equipment", "FireSound", "Sound"),
        ("Skill", "CondSkillID", "Skill"),
        ("Skill", "CondNoSkillID", "Skill"),
        ("SkillGroup", "SkillID", "Skill"),
        ("Projectile", "Sound", "Sound"),
    ];

    public void Check()
    {
        foreach (var (sheet, column, target) in Required)
            RequireKeys(content[sheet].Column(column), target);
        // Each set item is looked up by itself: "0|12|15" asks for the rows 12 and 15.
        foreach (var (sheet, column, target) in Optional)
            RequireKeys(content[sheet].Column(column).SelectMany(cell => cell.SetItems), target);

        // The index is checked only on maps that have the free skill switched on.
        RequireKeys(content["Map"].Rows.Where(map => map["FreeSkill"].IsSet).Select(map => map["FreeSkillIndex"]), "SkillGroup");
        // MobID names monsters in a wave but characters in a shelter, so it cannot stand in the
        // lists above.
        RequireKeys(content.Waves.SelectMany(wave => wave["MobID"].SetItems), "Monster");
        RequireKeys(content.Shelters.SelectMany(shelter => shelter["MobID"].SetItems), "Character");
        RequireKeys(
            content["Const"].Rows.Where(row => row.Key.Text is Consts.DefaultCharacter or Consts.DummyCharacter)
                .Select(row => row["Value"]),
            "Character");
    }

    private void RequireKeys(IEnumerable<Cell> cells, string target)
    {
        foreach (var cell in cells)
            cell.RequireKeyOf(content[target]);
    }
}
