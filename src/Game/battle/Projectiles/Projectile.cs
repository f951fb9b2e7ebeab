namespace Brackwen;

/// <summary>
/// A pooled flying thing. It only flies and reports: its launcher's callback returns it to the pool and deals the damage.
/// </summary>
public class Projectile : BaseMono
{
    protected Character owner = null!;
    protected Character? target;
    protected Vector3 startPos;
    protected Vector3 endPos;

    private Trail? trail;
    private Action? endCallback;
    private Action<Character?>? endCallbackTarget;

    public CProjectile ProjectileInfo { get; private set; }
    public string? LandingEffect { get; private set; }
    public Vector3 Destination => endPos;

    /// <summary>The launcher's <see cref="Character.Life"/> at the launch.</summary>
    public int OwnerLife { get; private set; }

    public virtual void Init(CProjectile pInfo) => (ProjectileInfo, LandingEffect) = (pInfo, pInfo.EffectPrefab);

    /// <summary>Flies from the muzzle to where a character stands now.</summary>
    public virtual void Attack(Character o, Character t, Action callback)
    {
        (target, endCallback) = (t, callback);
        Launch(o, o.Muzzle.Position, t.Transform.Position, UpdatePos());
    }

    /// <summary>Flies from the muzzle to a point.</summary>
    public virtual void Attack(Character o, Vector3 pos, Action callback)
    {
        endCallback = callback;
        Transform.SetScaleX(o.Facing);
        Launch(o, o.Muzzle.Position, pos, UpdatePos());
    }

    /// <summary>Flies level towards a point and reports the character that it met on the way, or none. Not for arcs.</summary>
    /// <param name="isOwnerPos">Starts from the launcher's middle in place of its muzzle.</param>
    public virtual void Attack(Character o, Vector3 pos, bool isCheckTarget, Action<Character?> callback, bool isOwnerPos)
    {
        endCallbackTarget = callback;
        Transform.SetScaleX(o.Transform.LocalScale.X);
        var from = isOwnerPos ? o.MainPosition : o.Muzzle.Position;
        Launch(o, from, pos with { Y = from.Y }, UpdatePos(isCheckTarget));
    }

    protected virtual IEnumerator<Wait> UpdatePos()
    {
        yield return Wait.NextFrame;
        StopMove();
    }

    protected virtual IEnumerator<Wait> UpdatePos(bool isCheckTarget) => UpdatePos();

    protected virtual void StopMove() => endCallback?.Invoke();

    protected virtual void StopMove(Character? target) => endCallbackTarget?.Invoke(target);

    /// <summary>Wipes what is left of the last flight's trail; false when the projectile has none.</summary>
    protected bool WipeTrail()
    {
        if (trail is null)
            return false;

        float drawTime = trail.DrawTime;
        trail.DrawTime = 0;
        trail.DrawTime = drawTime;
        return true;
    }

    private void Launch(Character launcher, Vector3 start, Vector3 end, IEnumerator<Wait> flight)
    {
        owner = launcher;
        OwnerLife = launcher.Life;
        startPos = start with { Z = end.Z };
        endPos = end;
        trail = SceneObject.GetInChildren<Trail>();
        SceneObject.ShowAt(startPos);
        StartRoutine(flight);
    }
}
