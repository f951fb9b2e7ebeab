namespace Brackwen;

// Each handler computes its stat anew from the base value and the type's total, so that further levels never compound.
public partial class PC
{
    private Dictionary<SKILL_TYPE, AbilityApply> CreateSkillHandlers() => new()
    {
        [SKILL_TYPE.ATK_PWR_UP] = ApplyAtkPowUp,
        [SKILL_TYPE.HP_UP] = ApplyHpUp,
        [SKILL_TYPE.ATK_SPD_UP] = ApplyAtkSpeedUp,
        [SKILL_TYPE.CRI_UP] = ApplyCriUp,
        [SKILL_TYPE.MAG_UP] = ApplyMagazineUp,
        [SKILL_TYPE.RELOAD_UP] = ApplyReloadUp,
        [SKILL_TYPE.MOV_SPD_UP] = ApplyMovSpeedUp,
        [SKILL_TYPE.HEAL] = ApplyHeal,
        [SKILL_TYPE.FLAME_ATTACK] = Granting(ApplyFlameAttack),
        [SKILL_TYPE.IGNORE_DEF] = Granting(ApplyIgnoreTargetDef),
        [SKILL_TYPE.EXPLOSION_ATTACK] = Granting(ApplyExplosionAttack),
        [SKILL_TYPE.KNOCK_BACK_ATTACK] = Granting(ApplyKnockbackAttack),
        [SKILL_TYPE.STUN_ATTACK] = Granting(ApplyStunAttack),
        [SKILL_TYPE.BACK_ATTACK] = Granting(ApplyBackAttack),
        [SKILL_TYPE.REWARD_EXP_UP] = Granting(ApplyRwdExpUp),
        [SKILL_TYPE.THROW_GRENADE] = Granting(ApplyThrowGrenade),
        [SKILL_TYPE.IGNORE_DAM_PER] = Granting(ApplyIgnoreDamPer),
        [SKILL_TYPE.INVINCIBILITY] = Granting(ApplyInvincibility),
        [SKILL_TYPE.COUNTER_ATTACK] = Granting(ApplyCounterAttack),
        [SKILL_TYPE.DOUBLE_FRONT_ATTACK] = Granting(ApplyFrontDoubleAttack),
        [SKILL_TYPE.THROW_KNIFE] = Granting(ApplyThrowKnife),
        [SKILL_TYPE.PENETRATION] = Granting(ApplyPenetraion),
        [SKILL_TYPE.NAPALM] = Granting(ApplyNapalm),
        [SKILL_TYPE.IGNORE_DAM_COUNTER_PER] = Granting(ApplyShieldAttack),
        [SKILL_TYPE.DOUBLE_BOTH_ATTACK] = Granting(ApplyBothDoubleAttack),
        [SKILL_TYPE.SLOW_ATTACK] = Granting(ApplySlowAttack),
        [SKILL_TYPE.FIRE_BOMB] = Granting(ApplyThrowFireBomb),
    };

    /// <summary>The handler of an ability, which has no change to report.</summary>
    private static AbilityApply Granting(Action<float, float[]> apply) => (value, option) =>
    {
        apply(value, option);
        return 0;
    };

    private float ApplyAtkPowUp(float value, float[] option)
    {
        float before = AttackPower;
        AttackPower = (1 + value) * BaseAttack;
        return AttackPower - before;
    }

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

    private float ApplyCriUp(float value, float[] option)
    {
        float before = Cri;
        Cri = value + BaseCri;
        return Cri - before;
    }

    private float ApplyMagazineUp(float value, float[] option)
    {
        int before = MagazineCount;
        MagazineCount = MagazineSize(value);
        return MagazineCount - before;
    }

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

    private void ApplyIgnoreDamPer(float value, float[] option) => IgnoreDamPer = value;

    private void ApplyCounterAttack(float value, float[] option) => CounterAttackDam = value;

    private void ApplyFrontDoubleAttack(float value, float[] option) => IsFrontDoubleAttack = true;

    private void ApplyPenetraion(float value, float[] option) => PenetrationVal = value;

    private void ApplyNapalm(float value, float[] option) => IsNapalm = true;

    private void ApplyShieldAttack(float value, float[] option) => (IgnoreDamCounterPer, ShieldAttackDam) = (value, option[0]);

    private void ApplyBothDoubleAttack(float value, float[] option) => IsBothDoubleAttack = true;

    private void ApplySlowAttack(float value, float[] option) => (SlowSpd, SlowSpdTime) = (value, option[0]);

    private void ApplyThrowKnife(float value, float[] option)
    {
        ProjectileManager.Inst.AddProjectile(KnifeId);
        KnifeDam = value;
    }

    private void ApplyThrowGrenade(float value, float[] option)
    {
        GrenadeDam = value;
        GrenadePeriod = option[0];
        GrenadeRange = option[1];
        if (!IsApplyGrenade)
            StartGrenades();
    }

    private void ApplyThrowFireBomb(float value, float[] option)
    {
        FireBombDam = value;
        FireBombPeriod = option[0];
        FireBombRange = option[1];
        FireBombDamPeriod = option[2];
        if (!IsApplyFireBomb)
            StartFireBombs();
    }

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
