/*
 * Turns a learned skill into changes of the gunner's stats. A static table maps each SKILL_TYPE to
 * a factory, and CreateSkillHandlers runs the factories to bind the handlers to one gunner.
 * Handlers of plain stats return how much the stat moved; the rest go through Granting and return
 * 0. Shooting, damage and the timed abilities read the fields written here, often taking a value
 * above 0 to mean that the skill is learned. Several handlers index into option, so a row with too
 * few options makes them throw.
 */
namespace Brackwen;

// Each handler computes its stat anew from the base value and the type's total, so that further levels never compound.
public partial class PC
{
    /// <summary>The handler of each type that a skill can have, made for a gunner.</summary>
    private static readonly Dictionary<SKILL_TYPE, Func<PC, AbilityApply>> Handlers = new()
    {
        [SKILL_TYPE.ATK_PWR_UP] = gunner => gunner.ApplyAtkPowUp,
        [SKILL_TYPE.HP_UP] = gunner => gunner.ApplyHpUp,
        [SKILL_TYPE.ATK_SPD_UP] = gunner => gunner.ApplyAtkSpeedUp,
        [SKILL_TYPE.CRI_UP] = gunner => gunner.ApplyCriUp,
        [SKILL_TYPE.MAG_UP] = gunner => gunner.ApplyMagazineUp,
        [SKILL_TYPE.RELOAD_UP] = gunner => gunner.ApplyReloadUp,
        [SKILL_TYPE.MOV_SPD_UP] = gunner => gunner.ApplyMovSpeedUp,
        [SKILL_TYPE.HEAL] = gunner => gunner.ApplyHeal,
        [SKILL_TYPE.FLAME_ATTACK] = gunner => Granting(gunner.ApplyFlameAttack),
        [SKILL_TYPE.IGNORE_DEF] = gunner => Granting(gunner.ApplyIgnoreTargetDef),
        [SKILL_TYPE.EXPLOSION_ATTACK] = gunner => Granting(gunner.ApplyExplosionAttack),
        [SKILL_TYPE.KNOCK_BACK_ATTACK] = gunner => Granting(gunner.ApplyKnockbackAttack),
        [SKILL_TYPE.STUN_ATTACK] = gunner => Granting(gunner.ApplyStunAttack),
        [SKILL_TYPE.BACK_ATTACK] = gunner => Granting(gunner.ApplyBackAttack),
        [SKILL_TYPE.REWARD_EXP_UP] = gunner => Granting(gunner.ApplyRwdExpUp),
        [SKILL_TYPE.THROW_GRENADE] = gunner => Granting(gunner.ApplyThrowGrenade),
        [SKILL_TYPE.IGNORE_DAM_PER] = gunner => Granting(gunner.ApplyIgnoreDamPer),
        [SKILL_TYPE.INVINCIBILITY] = gunner => Granting(gunner.ApplyInvincibility),
        [SKILL_TYPE.COUNTER_ATTACK] = gunner => Granting(gunner.ApplyCounterAttack),
        [SKILL_TYPE.DOUBLE_FRONT_ATTACK] = gunner => Granting(gunner.ApplyFrontDoubleAttack),
        [SKILL_TYPE.THROW_KNIFE] = gunner => Granting(gunner.ApplyThrowKnife),
        [SKILL_TYPE.PENETRATION] = gunner => Granting(gunner.ApplyPenetraion),
        [SKILL_TYPE.NAPALM] = gunner => Granting(gunner.ApplyNapalm),
        [SKILL_TYPE.IGNORE_DAM_COUNTER_PER] = gunner => Granting(gunner.ApplyShieldAttack),
        [SKILL_TYPE.DOUBLE_BOTH_ATTACK] = gunner => Granting(gunner.ApplyBothDoubleAttack),
        [SKILL_TYPE.SLOW_ATTACK] = gunner => Granting(gunner.ApplySlowAttack),
        [SKILL_TYPE.FIRE_BOMB] = gunner => Granting(gunner.ApplyThrowFireBomb),
    };

    /// <summary>Whether a skill of this type can be learned: a type without a handler fails the learning.</summary>
    public static bool HasSkillHandler(int type) => Handlers.ContainsKey((SKILL_TYPE)type);

    /// <summary>
    /// Built from the same table that HasSkillHandler consults, so a new entry there serves both.
    /// The delegates hold this gunner and must not be shared with another.
    /// </summary>
    private Dictionary<SKILL_TYPE, AbilityApply> CreateSkillHandlers() =>
        Handlers.ToDictionary(handler => handler.Key, handler => handler.Value(this));

    /// <summary>The handler of an ability, which has no change to report.</summary>
    private static AbilityApply Granting(Action<float, float[]> apply) => (value, option) =>
    {
        // The 0 means that there is no change to report, not that the skill failed.
        apply(value, option);
        return 0;
    };

    /// <summary>
    /// With a base of 100, a total of 0.2 gives 120; when the total grows to 0.5 the result is 150
    /// and the reported change 30.
    /// </summary>
    private float ApplyAtkPowUp(float value, float[] option)
    {
        float before = AttackPower;
        AttackPower = (1 + value) * BaseAttack;
        return AttackPower - before;
    }

    /// <summary>
    /// Current hit points move by the same amount as the maximum. With a base of 100 and 40 left, a
    /// total of 0.2 raises the maximum to 120 and the hit points to 60.
    /// </summary>
    private float ApplyHpUp(float value, float[] option)
    {
        float before = MaxHp;
        MaxHp = (1 + value) * BaseHp;
        float gain = MaxHp - before;
        Hp = Math.Min(Hp + gain, MaxHp);
        return gain;
    }

    private float ApplyAtkSpeedUp(float value, float[] option)
    {
        float before = AtkSpeed;
        AtkSpeed = (1 + value) * EquipInfo.AtkSPD;
        return AtkSpeed - before;
    }

    /// <summary>
    /// Added rather than multiplied, because Cri is a chance compared with Rng.Value: a base of
    /// 0.05 and a total of 0.1 make 0.15, and a base of 0 still gains.
    /// </summary>
    private float ApplyCriUp(float value, float[] option)
    {
        float before = Cri;
        Cri = value + BaseCri;
        return Cri - before;
    }

    /// <summary>
    /// Also refills the magazine, and the reported change includes the rounds already spent: with 2
    /// left and a new size of 12 it is 10.
    /// </summary>
    private float ApplyMagazineUp(float value, float[] option)
    {
        int before = MagazineCount;
        MagazineCount = MagazineSize(value);
        return MagazineCount - before;
    }

    /// <summary>
    /// Dividing keeps the time above zero however large the total grows. A total of 0.25 turns 2
    /// into 1.6, so the reported change is negative, -0.4.
    /// </summary>
    private float ApplyReloadUp(float value, float[] option)
    {
        float before = ReloadTime;
        ReloadTime = EquipInfo.ReloadTime / (1 + value);
        return ReloadTime - before;
    }

    private float ApplyMovSpeedUp(float value, float[] option)
    {
        float before = MoveSpd;
        MoveSpd = (1 + value) * CharInfo.MoveSpd;
        return MoveSpd - before;
    }

    /// <summary>
    /// Unlike the other stat handlers, this one adds to the current value, so each call heals
    /// again. The share is of BaseHp, not MaxHp: with a base of 100, a maximum of 120 and 110 left,
    /// 0.3 stops at 120 and reports 10.
    /// </summary>
    private float ApplyHeal(float value, float[] option)
    {
        float before = Hp;
        Hp = Math.Min(Hp + BaseHp * value, MaxHp);
        return Hp - before;
    }

    private void ApplyFlameAttack(float value, float[] option) => (FlameDam, FlameDamTime) = (value, option[0]);

    private void ApplyIgnoreTargetDef(float value, float[] option) => IgnoreDef = value;

    private void ApplyExplosionAttack(float value, float[] option) => (ExplosionDam, ExplosionRange) = (value, option[0]);

    private void ApplyKnockbackAttack(float value, float[] option) => KnockbackDist = value;

    private void ApplyStunAttack(float value, float[] option) => StunAttackTime = value;

    private void ApplyBackAttack(float value, float[] option) => BackAttackDam = value;

    private void ApplyRwdExpUp(float value, float[] option) => AddExp = value;

    /// <summary>
    /// OnDamaged adds this chance to IgnoreDamCounterPer, so the two skills stack in a single roll.
    /// </summary>
    private void ApplyIgnoreDamPer(float value, float[] option) => IgnoreDamPer = value;

    private void ApplyCounterAttack(float value, float[] option) => CounterAttackDam = value;

    private void ApplyFrontDoubleAttack(float value, float[] option) => IsFrontDoubleAttack = true;

    /// <summary>
    /// The strength lost per monster pierced: at 0.3 the first takes the full hit, the second 0.7
    /// of it and the third 0.4.
    /// </summary>
    private void ApplyPenetraion(float value, float[] option) => PenetrationVal = value;

    /// <summary>
    /// Just a flag: it makes the flame ignore defence, and has no effect until FlameDam is above 0.
    /// </summary>
    private void ApplyNapalm(float value, float[] option) => IsNapalm = true;

    /// <summary>
    /// A ShieldAttackDam above 0 also changes what an ignored hit does: attackers that aren't melee
    /// are countered, and the block effect no longer shows.
    /// </summary>
    private void ApplyShieldAttack(float value, float[] option) => (IgnoreDamCounterPer, ShieldAttackDam) = (value, option[0]);

    private void ApplyBothDoubleAttack(float value, float[] option) => IsBothDoubleAttack = true;

    private void ApplySlowAttack(float value, float[] option) => (SlowSpd, SlowSpdTime) = (value, option[0]);

    private void ApplyThrowKnife(float value, float[] option)
    {
        ProjectileManager.Inst.AddProjectile(KnifeId);
        KnifeDam = value;
    }

    /// <summary>
    /// The numbers are stored before the routine starts, since it throws as soon as it finds a
    /// target. A further level leaves the running routine alone, because restarting would grant an
    /// extra throw; the new period is read after the next throw.
    /// </summary>
    private void ApplyThrowGrenade(float value, float[] option)
    {
        GrenadeDam = value;
        GrenadePeriod = option[0];
        GrenadeRange = option[1];
        if (!IsApplyGrenade)
            StartGrenades();
    }

    /// <summary>
    /// Needs three options, in this order: time between throws, radius, and the period handed to
    /// the lasting damage. As with grenades, a running routine picks up new values by itself.
    /// </summary>
    private void ApplyThrowFireBomb(float value, float[] option)
    {
        FireBombDam = value;
        FireBombPeriod = option[0];
        FireBombRange = option[1];
        FireBombDamPeriod = option[2];
        if (!IsApplyFireBomb)
            StartFireBombs();
    }

    /// <summary>
    /// IsInvincibility is set before the start so that the cycle opens with the shield, not the
    /// wait. With a value of 10 and an option of 3, the gunner is shielded for 3 seconds, then open
    /// for 10. The effect object is fetched once and reused at later levels.
    /// </summary>
    private void ApplyInvincibility(float value, float[] option)
    {
        InvincibilityCoolTime = value;
        InvincibilityTime = option[0];
        IsInvincibility = true;
        invincibilityEffect ??= EffectManager.Inst.GetEffect(Effects.Invincibility);
        if (!IsApplyInvincibility)
            StartInvincibility();
    }
}
