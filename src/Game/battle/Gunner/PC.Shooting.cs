namespace Brackwen;

public partial class PC
{
    /// <summary>One shot, fired by an event of the attack clip. Without a target nothing is spent, shown or heard.</summary>
    public virtual void OnAttack(bool isFront)
    {
        if (Type == CHARACTER_TYPE.PC)
            BattleScene.Inst.SetVibration();
        if (MagazineCount < 0)
        {
            ActionCtrl.State = CHAR_ACTION_STATE.WEAPON_IDLE;
            return;
        }

        int side = isFront ? Facing : -Facing;
        if (FindTarget(side) is not { } target)
            return;

        if (isFront)
            MagazineCount--;
        PlaySound(EquipInfo.FireSound);
        if (PenetrationVal > 0)
            Pierce(side, isFront);
        else if (EquipInfo.Projectile != 0)
            NormalAttackByProjectile(target);
        else
            HitAtOnce(target, side, isFront);
    }

    /// <summary>One hit on a monster, with everything that skills add to it.</summary>
    /// <param name="peneVal">What is left of a piercing shot's strength; 1 for any other.</param>
    public virtual void CalculateDamage(Character m, float peneVal, bool isFront)
    {
        var monster = (Monster)m;
        bool isCritical = Rng.Value < Cri;
        float damage = AttackPower * (isCritical ? CriDmg : 1) * (isFront ? 1 : BackAttackDam);
        m.OnDamaged(this, isCritical ? DAMAGE_TYPE.CRITICAL : DAMAGE_TYPE.NORMAL, damage, EquipInfo.AtkRate * peneVal, IgnoreDef);

        m.StunTime = Math.Max(EquipInfo.Stun, StunAttackTime) - monster.MonsterInfo.StunResist;
        if (KnockbackDist > 0)
            monster.PushBack(KnockbackDist);
        else if (m.StunTime > 0)
            m.ActionCtrl.State = CHAR_ACTION_STATE.STUN;

        if (SlowSpdTime > 0)
            monster.SetMoveSpeedDec(SlowSpd, SlowSpdTime);
        if (ExplosionRange > 0)
            ExplosionAttack(m);
        if (FlameDam > 0)
            FlameDotAttack(m, AttackPower, IsNapalm ? 1 : 0);
    }

    /// <summary>What the water gun does in place of damage. The gunner has none.</summary>
    public virtual void PushedMonster(Character m)
    {
    }

    public void ExplosionAttack(Character mon)
    {
        ShowFacingEffect(Effects.ExplosionHit, mon.MainPosition);
        foreach (var other in MonstersAround(mon.Transform.Position, 2 * ExplosionRange))
        {
            if (other != mon)
                other.OnDamaged(this, DAMAGE_TYPE.NORMAL, AttackPower, ExplosionDam, 0);
        }
    }

    public void FlameDotAttack(Character mon, float lastDam, float ignoreDef)
    {
        ShowFacingEffect(Effects.FlameHit, mon.MainPosition);
        DotMgr!.AddDotDamage(
            DOT_TYPE.FLAME_DAMAGE, DOT_TARGET_TYPE.FIXED, FlameDamTime, lastDam, FlameDam, ignoreDef, mon, default, 0);
    }

    private void Pierce(int side, bool isFront)
    {
        var targets = FindTargets(side, ignoreAttackRange: false)!;
        for (int i = 0; i < targets.Count; i++)
        {
            CalculateDamage(targets[i], 1 - PenetrationVal * i, isFront);
            if (!string.IsNullOrEmpty(hitEffect))
                ShowFacingEffect(Effects.PiercingHit, targets[i].MainPosition);
        }
    }

    private void HitAtOnce(Character target, int side, bool isFront)
    {
        switch ((TARGET_RANGE_TYPE)EquipInfo.TargetRangeType)
        {
            case TARGET_RANGE_TYPE.NONE:
                CalculateDamage(target, 1, isFront);
                break;
            case TARGET_RANGE_TYPE.TARGET:
                // Listed first, as where a shell lands: one that an earlier hit's explosion kills still sets off its own.
                foreach (var monster in MonstersAround(target.Transform.Position, EquipInfo.TargetRange).ToList())
                    CalculateDamage(monster, 1, isFront);
                break;
            case TARGET_RANGE_TYPE.PC:
                Spray(isFront);
                break;
        }

        if (IgnoreDef > 0)
            ShowFacingEffect(Effects.ArmorPiercingHit, target.MainPosition);
        else
            EffectManager.Inst.ShowEffect(hitEffect, target.MainPosition, isBack: side < 0);
    }

    /// <summary>Hits the monsters near the shooter that face the other way than it does, listed before the first hit.</summary>
    private void Spray(bool isFront)
    {
        foreach (var monster in MonstersAround(Transform.Position, EquipInfo.TargetRange).ToList())
        {
            if (IsEqualTargetDir(monster))
                continue;
            if (AllyWeaponId == WaterGunId)
                PushedMonster(monster);
            else
                CalculateDamage(monster, 1, isFront);
        }
    }
}
