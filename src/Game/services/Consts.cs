/*
 * Holds the keys of rows in the Const sheet, not their values, so that each key is spelled in one
 * place.
 */
namespace Brackwen;

/// <summary>The rows of the Const sheet that the game reads.</summary>
public static class Consts
{
    /// <summary>
    /// A string here has to change together with its row in the sheet; renaming only the C#
    /// constant changes no lookup.
    /// </summary>
    public const string DefaultCharacter = "CONST_DEFAULT_CHARACTER";
    public const string DummyCharacter = "CONST_DUMMY_CHARACTER";
    public const string FriendAtkUp = "CONST_FRIEND_ATKUP";
    public const string LevelUpHpRecover = "CONST_LVUP_HPRECOVER";
    public const string MaxAvoidRate = "CONST_MAX_AVOID_RATE";
    public const string RevivalDelayTime = "CONST_REVIVAL_DELAY_TIME";
    public const string MobAtkScope = "CONST_MOB_ATKSCOPE";
    public const string MobLevelAdjustAtk = "CONST_MOB_LVADJUST_ATK";
    public const string MobLevelAdjustDef = "CONST_MOB_LVADJUST_DEF";
    public const string MobLevelAdjustHp = "CONST_MOB_LVADJUST_HP";
    public const string MaxEnergy = "CONST_MAX_ENERGY";
    public const string EnergyRegenTime = "CONST_ENERGY_REGEN_TIME";
    public const string LobbyDroneDelay = "CONST_LOBBY_DRONE_DELAY";
    public const string DefaultSpeed = "CONST_DEFAULT_SPEED";
    /// <summary>
    /// The one key here without the CONST_ prefix, so a search by that prefix misses it.
    /// </summary>
    public const string TableVersion = "TABLE_VERSION";
}
