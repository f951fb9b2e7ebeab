/*
 * Launches the gunner's projectiles and applies their effect on landing. Each throw fetches a
 * projectile by id from ProjectileManager and hands it a callback that closes over that same
 * projectile; the callback passes it to Land, whose result is the centre for area damage. Shells
 * and grenades hit the monsters around that point, the knife hurts the one character it met, and
 * the fire bomb leaves lasting damage behind.
 */
namespace Brackwen;

public partial class PC
{
    /// <summary>
    /// The skill handlers register these ids through AddProjectile when the matching skill is
    /// learned.
    /// </summary>
    public const int GrenadeId = 101;
    public const int KnifeId = 120;
    public const int FireBombId = 121;

    public void NormalAttackByProjectile(Character m)
    {
        var projectile = ProjectileManager.Inst.GetProjectile(EquipInfo.Projectile);
        // A howitzer's callback reports no hit, so the intended target is passed on instead.
        // Either way the damage is centred on the landing point, not on that character.
        if (projectile is Howitzer)
            projectile.Attack(this, m.MainPosition, () => EndNormalAttackByProjectile(projectile, m));
        else
            projectile.Attack(this, m.MainPosition, true, hit => EndNormalAttackByProjectile(projectile, hit), isOwnerPos: false);
        ShowFacingEffect(fireEffect, Transform.Position);
    }

    /// <summary>Hits whatever stands where the projectile came down, always as a front shot.</summary>
    public void EndNormalAttackByProjectile(Projectile projectile, Character? m)
    {
        // Listed first: one that an earlier hit's explosion kills still sets off its own.
        foreach (var monster in MonstersAround(Land(projectile), projectile.ProjectileInfo.PowerScope).ToList())
            CalculateDamage(monster, 1, isFront: true);
    }

    /// <summary>Throws the knife, once it is learned, towards the edge of the field.</summary>
    public virtual void OnKnifeAttack()
    {
        // KnifeDam doubles as the switch: it is above 0 once the skill has set it. The aim keeps
        // the gunner's height and changes X alone, with Facing choosing the side.
        if (KnifeDam > 0)
            KnifeAttack(Transform.Position with { X = GameInfo.PC_MOVE_LIMIT.X * Facing });
    }

    public void KnifeAttack(Vector3 position)
    {
        var knife = ProjectileManager.Inst.GetProjectile(KnifeId);
        knife.Attack(this, position, true, hit => EndKnifeAttack(knife, hit), isOwnerPos: true);
    }

    /// <summary>
    /// Land runs even when the knife met nobody; a null target just means no damage.
    /// </summary>
    public void EndKnifeAttack(Projectile projectile, Character? target)
    {
        Land(projectile);
        target?.OnDamaged(this, DAMAGE_TYPE.NORMAL, AttackPower, KnifeDam, 0);
    }

    public void GrenadeAttack(Vector3 pos) => Throw(GrenadeId, pos, EndGrenadeAttack);

    public void FireBombAttack(Vector3 pos) => Throw(FireBombId, pos, EndFireBombAttack);

    private void Throw(int projectileId, Vector3 pos, Action<Projectile> landed)
    {
        var projectile = ProjectileManager.Inst.GetProjectile(projectileId);
        projectile.Attack(this, pos, () => landed(projectile));
    }

    private void EndGrenadeAttack(Projectile projectile)
    {
        foreach (var monster in MonstersAround(Land(projectile), GrenadeRange))
            monster.OnDamaged(this, DAMAGE_TYPE.NORMAL, AttackPower, GrenadeDam, 0);
    }

    /// <summary>
    /// Tied to a place rather than a monster: the target is null, and the landing point with
    /// FireBombRange marks the area. FlameDotAttack does the reverse, with a fixed monster and a
    /// range of 0.
    /// </summary>
    private void EndFireBombAttack(Projectile projectile) => DotMgr!.AddDotDamage(
        DOT_TYPE.FIRE_BOMB_DAMAGE, DOT_TARGET_TYPE.SEARCH, FireBombDamPeriod, AttackPower, FireBombDam, 0, null,
        Land(projectile), FireBombRange);
}
