namespace Brackwen;

// The three abilities that run on a timer of their own. They end with the gunner's deactivation and restart after a revival.
public partial class PC
{
    private SceneObject? invincibilityEffect;

    private static bool IsBattleOver => BattleScene.Inst.BattleState == BATTLE_STATE.BATTLE_OVER;

    /// <summary>Moves the invincibility shield, while it shows, to where the gunner is now.</summary>
    public void KeepShieldOn()
    {
        if (invincibilityEffect is { IsActive: true })
            invincibilityEffect.Transform.Position = MainPosition;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        invincibilityEffect?.SetActive(false);
    }

    // An ability that was learned during the revival window is running already when the window closes. It starts over.
    private void RestartAbilities()
    {
        if (IsApplyGrenade)
            StartGrenades();
        if (IsApplyFireBomb)
            StartFireBombs();
        if (IsApplyInvincibility)
            StartInvincibility();
    }

    private void StartGrenades()
    {
        IsApplyGrenade = true;
        ProjectileManager.Inst.AddProjectile(GrenadeId);
        RestartRoutine(KeepThrowing(GrenadeAttack, () => GrenadePeriod), nameof(GrenadeAttack));
    }

    private void StartFireBombs()
    {
        IsApplyFireBomb = true;
        ProjectileManager.Inst.AddProjectile(FireBombId);
        RestartRoutine(KeepThrowing(FireBombAttack, () => FireBombPeriod), nameof(FireBombAttack));
    }

    private void StartInvincibility()
    {
        IsApplyInvincibility = true;
        RestartRoutine(CycleInvincibility(), nameof(CycleInvincibility));
    }

    private IEnumerator<Wait> KeepThrowing(Action<Vector3> throwAt, Func<float> period)
    {
        while (!IsBattleOver)
        {
            if (IsAlive && FindTarget(0) is { } target)
            {
                throwAt(target.Transform.Position);
                yield return Wait.Seconds(period());
            }
            else
            {
                yield return Wait.NextFrame;
            }
        }
    }

    private IEnumerator<Wait> CycleInvincibility()
    {
        while (!IsBattleOver)
        {
            if (!IsAlive)
            {
                yield return Wait.NextFrame;
            }
            else if (IsInvincibility)
            {
                invincibilityEffect?.ShowAt(MainPosition);
                yield return Wait.Seconds(InvincibilityTime);
                invincibilityEffect?.SetActive(false);
                IsInvincibility = false;
            }
            else
            {
                yield return Wait.Seconds(InvincibilityCoolTime);
                IsInvincibility = true;
            }
        }
    }
}
