/*
 * Checks cells one at a time and records each bad one through its table in the shared Faults, so a
 * single pass can report many.
 */
namespace Brackwen.TBL.Rules;

/// <summary>The numbers of monsters, characters, guns and projectiles are ones that a fight can work with.</summary>
public sealed class CombatRules(TableSet content) : IRules
{
    private static readonly (string Sheet, string[] Columns)[] AboveZero =
    [
        ("Monster", ["MoveSPD", "Scale", "BaseHP", "AtkRange"]),
        ("Character", ["MoveSpd", "BaseHP"]),
        ("Equipment", ["AtkSPD", "Magazine", "ReloadTime"]),
        ("Projectile", ["Velocity"]),
    ];

    public void Check()
    {
        // An empty or unreadable cell reads as 0, so it is reported here as well.
        foreach (var cell in AboveZero.SelectMany(rule => rule.Columns.SelectMany(content[rule.Sheet].Column)))
            cell.RequireAboveZero();
        content["Const"].Find(Consts.DefaultSpeed)?["Value"].RequireAboveZero();

        content["Monster"].Rows.ForEach(CheckAttack);
        content["Projectile"].Rows.ForEach(projectile => projectile["Type"].RequireOneOf<PROJECTILE_TYPE>());
        content["Equipment"].Rows.ForEach(gun => gun["TargetRangeType"].RequireOneOf<TARGET_RANGE_TYPE>());
    }

    private static void CheckAttack(Row monster)
    {
        var shots = monster["Projectile"];
        // One set entry is enough for a shooter, so "0|12" passes. For the others "0" passes, but
        // an empty cell has no entries at all and fails.
        if (monster["AtkType"].Is(NPC_ATTACK_TYPE.PROJECTILE))
            shots.Require(shots.SetItems.Any(), "a monster that shoots needs a projectile");
        else
            shots.Require(shots.Items is [{ IsSet: false }, ..], "a melee monster's list starts with 0");
        // Entries of 0 count too, so a list of "0" needs one position.
        monster["ProjectilePos"].RequireAsLongAs(shots);
    }
}
