namespace Brackwen.Playtest;

/// <summary>What the player thinks of the things on offer, which it knows by their icons.</summary>
internal static class Tastes
{
    /// <summary>The worth of a skill that is neither sought nor shunned.</summary>
    public const float Plain = 1;

    /// <param name="health">How full the gunner's bar is.</param>
    public static float OfSkill(string icon, float health) => icon switch
    {
        "heal" => 5 * (0.85f - health),
        "hp_up" => 2.5f - 1.2f * health,
        "double_front_attack" or "double_both_attack" => 2.6f,
        "atk_pwr_up" or "atk_spd_up" or "back_attack" or "penetration" => 2,
        "flame_attack" or "explosion_attack" or "throw_grenade" or "throw_knife" or "fire_bomb" or "napalm" => 1.7f,
        "cri_up" or "ignore_dam_per" or "ignore_dam_counter_per" or "invincibility" => 1.4f,
        _ => Plain,
    };

    /// <summary>How much more gold a level of this passive is worth than one of a minor passive.</summary>
    public static float OfPassive(string icon) => icon switch
    {
        "passive_atk" => 3,
        "passive_hp" => 2.5f,
        "passive_def" => 1.5f,
        _ => 1,
    };
}
