namespace Brackwen;

/// <summary>One burn, on a monster or on a stretch of ground. It hurts every half second and then returns itself.</summary>
public sealed class DotDamage : BaseMono, IEveryFrame
{
    private const float TickTime = 0.5f;

    // Steps are single-precision, so twenty steps of 0.025 s must still count as one tick.
    private const float Tolerance = 1e-5f;

    // Game seconds before a tick that the frame stops passing the burn over, far more than any rounding: the test in
    // OnFrame alone decides when the tick comes.
    private const double WakeEarly = 1e-3;

    internal DOT_TYPE type;
    internal DOT_TARGET_TYPE targetType = DOT_TARGET_TYPE.FIXED;

    /// <summary>Seconds for which it burns.</summary>
    internal float applyTime;

    internal float damage;
    internal float damPer;
    internal float ignoreDef;
    internal Character owner = null!;
    internal Character? target;
    internal Vector3 targetPos;

    /// <summary>Half the width of the burning ground.</summary>
    internal float searchRande;

    private int targetLife;
    private float elapsed;
    private double startTime;

    /// <summary>Its key in the manager while it burns.</summary>
    public string Gid { get; internal set; } = "";

    // A monster that went back to its pool is gone, even if it has been spawned again since.
    private bool HasTarget => target.Exists() && target.Life == targetLife;

    public void ApplyDOT()
    {
        elapsed = 0;
        startTime = Time.Now;
        targetLife = target?.Life ?? 0;
        RestUntilNextTick();
        SceneObject.SetActive(true);
    }

    public void OnFrame()
    {
        if (Time.Now - startTime + Tolerance < elapsed + TickTime)
            return;

        bool isFixed = targetType == DOT_TARGET_TYPE.FIXED;
        if (isFixed)
            CalculateDamFixedTarget();
        else
            CalculateDamSearchTarget();

        elapsed += TickTime;
        RestUntilNextTick();
        if (elapsed >= applyTime || (isFixed && !(HasTarget && target!.IsAlive)))
            owner.DotMgr!.ReleaseDotDamage(this);
    }

    // A burn waits half a second between ticks, and a fight has some fifteen hundred of them at once.
    private void RestUntilNextTick() => RestUntil(startTime + elapsed + TickTime - WakeEarly);

    public DAMAGE_TYPE GetDamageType() =>
        type is DOT_TYPE.FLAME_DAMAGE or DOT_TYPE.FIRE_BOMB_DAMAGE ? DAMAGE_TYPE.FLAME_DAMAGE : DAMAGE_TYPE.NORMAL;

    public void CalculateDamFixedTarget()
    {
        if (!HasTarget)
            return;

        target!.OnDamaged(owner, GetDamageType(), damage, damPer, ignoreDef);
        if (type == DOT_TYPE.FLAME_DAMAGE)
            EffectManager.Inst.ShowEffect(ignoreDef == 1 ? Effects.NapalmBurn : Effects.Burn, target.MainPosition);
    }

    /// <summary>Burning ground never ignores defence.</summary>
    public void CalculateDamSearchTarget()
    {
        foreach (var monster in ((PC)owner).FindTargetsByWeaponRange(targetPos, -searchRande, searchRande))
            monster.OnDamaged(owner, GetDamageType(), damage, damPer, 0);
    }

    /// <summary>A burn never picks a target of its own.</summary>
    public Character? FindTarget() => null;
}
