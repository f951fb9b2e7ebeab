namespace Brackwen;

/// <summary>A straight flight at constant speed, which can hit a character on the way.</summary>
public sealed class DirectFiring : Projectile
{
    private const float HitReach = 0.3f;
    private const float ArrivalDistance = 0.1f;

    protected override IEnumerator<Wait> UpdatePos() => Fly(isCheckTarget: false, reportsTarget: false);

    protected override IEnumerator<Wait> UpdatePos(bool isCheckTarget) => Fly(isCheckTarget, reportsTarget: true);

    private IEnumerator<Wait> Fly(bool isCheckTarget, bool reportsTarget)
    {
        if (WipeTrail())
            yield return Wait.EndOfFrame;

        while (true)
        {
            var from = Transform.Position;
            var to = BattleMath.MoveTowards(from, endPos, ProjectileInfo.Velocity * Time.Delta);
            Transform.Position = to;

            // The whole stretch of this step is tested, or a long frame would carry the shot through its target.
            float left = Math.Min(from.X, to.X);
            float right = Math.Max(from.X, to.X);
            if (isCheckTarget && FindHit(left - HitReach, right + HitReach, ref isCheckTarget) is { } hit)
            {
                Transform.SetX(Math.Clamp(hit.X, left, right));
                StopMove(hit);
                yield break;
            }

            if (Vector3.Distance(to, endPos) < ArrivalDistance)
                break;
            yield return Wait.NextFrame;
        }

        Transform.Position = endPos;
        if (reportsTarget)
            StopMove(null);
        else
            StopMove();
    }

    private Character? FindHit(float minX, float maxX, ref bool isCheckTarget)
    {
        var battle = BattleScene.Inst;
        var gunner = battle.Pc;
        if (owner is PC)
        {
            var inReach = new LivingMonsters(battle.MonSpawnMgr.ActiveMonsterList, minX, maxX);
            return inReach.NearestTo(gunner.X, Math.Sign(Transform.LocalScale.X));
        }

        // A missile that has seen the gunner fall flies on to its end.
        isCheckTarget = gunner.IsAlive;
        return isCheckTarget && gunner.X > minX && gunner.X < maxX ? gunner : null;
    }
}
