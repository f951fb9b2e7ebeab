/*
 * Holds the keys by which code asks EffectManager for a pool. Init names each pool after its
 * template, trimmed, so a constant must match that name exactly, case included. A name that
 * matches none raises no error: GetEffect returns null and nothing is shown.
 */
namespace Brackwen;

/// <summary>The effects that the code asks for by name. All others are named by table columns.</summary>
public static class Effects
{
    /// <summary>
    /// BattleScene borrows this one through GetEffect and returns it itself, so its template needs
    /// a RewardGoldEffect component and no play time ends it.
    /// </summary>
    public const string RewardGold = "eff_reward_gold";

    public const string PiercingHit = "eff_PC_bullet_piercing_t";
    public const string ArmorPiercingHit = "eff_PC_bullet_AP_t";
    public const string ExplosionHit = "eff_PC_bullet_explosion_t";
    public const string FlameHit = "eff_PC_bullet_fire_t";
    /// <summary>
    /// The spelling is part of the key: changed here alone, it would find no pool.
    /// </summary>
    public const string SlowHit = "eff_PC_bullet_solw_t";
    public const string Burn = "eff_PC_bullet_fire_debuff";
    public const string NapalmBurn = "eff_PC_bullet_napalm_debuff";
    public const string WaterGun = "eff_SP_07_c";
    public const string FlameThrower = "eff_SP_08_c";
    public const string CannonSmoke = "eff_NPC16_c";

    public const string Block = "eff_PC_shield_c";
    public const string ShieldCounter = "eff_PC_ShieldCounter_c";
    public const string Counter = "eff_PC_counter_c";
    public const string Revival = "eff_SSS_skill_02_c";
    public const string Invincibility = "eff_PC_defense_c";
    public const string LearnRed = "eff_PC_SkillStudy_R_c";
    public const string LearnGreen = "eff_PC_SkillStudy_G_c";
    public const string LearnBlue = "eff_PC_SkillStudy_B_c";
    public const string LearnViolet = "eff_PC_SkillStudy_V_c";

    public const string RescueMarker = "eff_NPC_ready";
    public const string Warning = "eff_Warning_Target";
    public const string Aim = "eff_ATK_Ready_Target";
    public const string Stun = "eff_stun";
    public const string Slow = "eff_PC_bullet_solw_debuff";

    public const string ResultFlourish = "eff_UI_IngameResultPanel";
    public const string AllyFlourish = "eff_UI_Associate";

    /// <summary>The effects under "Effect/Lobby"; the others are under "Effect/Battle".</summary>
    public static class Lobby
    {
        /// <summary>
        /// Init pools only the active scene's folder, so in a battle these names find nothing to
        /// show.
        /// </summary>
        public const string Panel = "eff_UI_LobbyPanel";
        public const string LevelUp = "eff_UI_LevelupPopup";
        public const string Upgrade = "eff_UI_SPStatIcon";
    }
}
