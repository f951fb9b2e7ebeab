namespace Brackwen;

/// <summary>A monster that fires a volley of missiles at the point that it aimed at.</summary>
public sealed class ProjectileMonster : Monster
{
    public override void InitCharacter(int idx)
    {
        base.InitCharacter(idx);
        InitProjectile();
    }

    public override void InitProjectile()
    {
        foreach (var missile in Missiles)
            ProjectileManager.Inst.AddProjectile(missile.Row.Index);
    }

    public override void OnAttack()
    {
        if (!SceneObject.IsActive)
            return;

        foreach (var missile in Missiles)
        {
            var projectile = ProjectileManager.Inst.GetProjectile(missile.Row.Index);
            if (missile.IsStraight)
                projectile.Attack(this, missile.LandingPoint(TargetPos), true, _ => EndAttack(projectile), isOwnerPos: false);
            else
                projectile.Attack(this, missile.LandingPoint(TargetPos), () => EndAttack(projectile));
        }

        PlaySound(MonsterInfo.MonsterAtkSND);
        ShowFacingEffect(AttackEffect, Transform.Position);
    }

    /// <summary>A missile that lands after its monster went back to the pool hurts nobody.</summary>
    public void EndAttack(Projectile projectile)
    {
        var target = FindTarget(0);
        if (Math.Abs(target.X - Land(projectile).X) <= projectile.ProjectileInfo.PowerScope && projectile.OwnerLife == Life)
            target.OnDamaged(this, DAMAGE_TYPE.NORMAL, AttackPower, 1, 0);
    }
}
