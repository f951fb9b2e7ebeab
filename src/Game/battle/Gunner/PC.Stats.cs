namespace Brackwen;

// Chances run from 0 to 1, times are seconds, ranges are half-widths in world units, and every "Dam" is a damage factor.
// The gunner's Defense is the share of each hit that is removed.
public partial class PC
{
    public float Cri { get; set; }
    public float CriDmg { get; set; }
    public float Avoid { get; set; }

    /// <summary>The playback speed of the attack clip.</summary>
    public float AtkSpeed { get; set; }

    /// <summary>Shots left. A double shot with one round left takes it to -1.</summary>
    public int MagazineCount { get; set; }

    public float ReloadTime { get; set; }

    public float FlameDam { get; set; }
    public float FlameDamTime { get; set; }

    /// <summary>Flames ignore defence.</summary>
    public bool IsNapalm { get; set; }

    /// <summary>The share of a monster's defence that shots ignore.</summary>
    public float IgnoreDef { get; set; }

    public float ExplosionRange { get; set; }
    public float ExplosionDam { get; set; }
    public float KnockbackDist { get; set; }
    public float StunAttackTime { get; set; }
    public float SlowSpd { get; set; }
    public float SlowSpdTime { get; set; }

    /// <summary>What a piercing shot loses with each further target.</summary>
    public float PenetrationVal { get; set; }

    public float BackAttackDam { get; set; }
    public bool IsFrontDoubleAttack { get; set; }
    public bool IsBothDoubleAttack { get; set; }
    public float KnifeDam { get; set; }

    /// <summary>The share by which a wave's experience is raised.</summary>
    public float AddExp { get; set; }

    public float GrenadePeriod { get; set; }
    public float GrenadeRange { get; set; }
    public float GrenadeDam { get; set; }
    public bool IsApplyGrenade { get; private set; }

    public float FireBombPeriod { get; set; }
    public float FireBombRange { get; set; }

    /// <summary>How long the ground burns.</summary>
    public float FireBombDamPeriod { get; set; }

    public float FireBombDam { get; set; }
    public bool IsApplyFireBomb { get; private set; }

    /// <summary>The chance to block a hit; <see cref="IgnoreDamCounterPer"/> adds to it.</summary>
    public float IgnoreDamPer { get; set; }

    public float IgnoreDamCounterPer { get; set; }

    /// <summary>Answers a blocked hit of a ranged monster.</summary>
    public float ShieldAttackDam { get; set; }

    /// <summary>Answers a landed hit of a melee monster.</summary>
    public float CounterAttackDam { get; set; }

    public bool IsInvincibility { get; set; }
    public float InvincibilityTime { get; set; }
    public float InvincibilityCoolTime { get; set; }
    public bool IsApplyInvincibility { get; private set; }
}
