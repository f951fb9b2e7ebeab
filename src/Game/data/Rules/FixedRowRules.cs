/*
 * Ties constants in the code to table rows, so that a key used in code cannot lack its row
 * unnoticed. Check first goes through the rows listed by hand, which need both a key and a value
 * in one column, then reads the constants of Consts and Sounds by reflection, which need only a
 * row. Every miss goes to the Faults of the table set.
 */
using System.Reflection;

namespace Brackwen.TBL.Rules;

/// <summary>The tables have every row that the code names by its key, with the values that the code relies on.</summary>
public sealed class FixedRowRules(TableSet content) : IRules
{
    private static readonly (string Sheet, int Key, string Purpose, string Column, Enum Value)[] FixedRows =
    [
        ("Projectile", PC.GrenadeId, "the grenade", "Type", PROJECTILE_TYPE.HOWITZER_MOVING),
        ("Projectile", PC.KnifeId, "the knife", "Type", PROJECTILE_TYPE.DIRECT_FIRING_MOVING),
        ("Projectile", PC.FireBombId, "the fire bomb", "Type", PROJECTILE_TYPE.HOWITZER_MOVING),
        ("Passive", UpgradePanel.AttackPassive, "attack", "Type", PASSIVE_TYPE.ATK),
        ("Passive", UpgradePanel.DefensePassive, "defence", "Type", PASSIVE_TYPE.DEF),
        ("Passive", UpgradePanel.HpPassive, "hit points", "Type", PASSIVE_TYPE.HP),
        ("Equipment", PC.FlameThrowerId, "the flamethrower", "TargetRangeType", TARGET_RANGE_TYPE.PC),
        ("Equipment", PC.WaterGunId, "the water gun", "TargetRangeType", TARGET_RANGE_TYPE.PC),
        ("Monster", Brackwen.Monster.CannoneerId, "the cannoneer", "AtkType", NPC_ATTACK_TYPE.PROJECTILE),
    ];

    public void Check()
    {
        foreach (var (sheet, key, purpose, column, value) in FixedRows)
        {
            // A missing row is reported by RequireRow, and its null skips the test of the value.
            // The comparison is of text, so for a value of 1 the cell must read "1", and "1.0"
            // fails.
            if (content[sheet].RequireRow(key, purpose)?[column] is { } cell)
                cell.Require(cell.Text == value.ToString("D"), $"{purpose} must be {value:D} ({value})");
        }

        RequireRows<string>(typeof(Consts), "Const");
        RequireRows<int>(typeof(Sounds), "Sound");
    }

    /// <summary>The public constants of a type, each with its name as the code writes it.</summary>
    public static IEnumerable<(string Name, T Value)> ConstantsOf<T>(Type owner) =>
        from field in owner.GetFields(BindingFlags.Public | BindingFlags.Static)
        where field.FieldType == typeof(T)
        select ($"{owner.Name}.{field.Name}", (T)field.GetValue(null)!);

    /// <summary>
    /// TKey picks the fields by their exact type, and a field of another type is passed over in
    /// silence. A constant newly added to the class is demanded of the sheet with no change here.
    /// </summary>
    private void RequireRows<TKey>(Type constants, string sheet) where TKey : notnull
    {
        foreach (var (name, key) in ConstantsOf<TKey>(constants))
            content[sheet].RequireRow(key, name);
    }
}
