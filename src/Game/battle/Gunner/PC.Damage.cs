namespace Brackwen;

public partial class PC
{
    /// <summary>The run's one revival has been used.</summary>
    private bool isRevival;

    /// <summary>False during the revival window, in which the gunner stands still while the monsters are pushed back.</summary>
    public bool IsEndRevival { get; private set; } = true;

    /// <summary>The gunner's defence always applies in full, whatever the last two arguments say.</summary>
    public override void OnDamaged(Character attacker, DAMAGE_TYPE dtype, float damage, float damPer, float ignoreDef)
    {
        if (!IsAlive || IsInvincibility)
            return;

        bool isMelee = attacker is Monster { IsMelee: true };
        if (Rng.Value < Avoid)
        {
            UIManager.Inst.GetDamagePanel().SetAvoid(NumberPosition, CHARACTER_TYPE.PC, dtype, Sheet.UiText("UI_Stat_Avoid"));
            return;
        }

        if (Rng.Value < IgnoreDamPer + IgnoreDamCounterPer)
        {
            if (ShieldAttackDam <= 0)
                ShowFacingEffect(Effects.Block, MainPosition);
            else if (!isMelee)
                Counter(attacker, ShieldAttackDam, Effects.ShieldCounter);
            return;
        }

        float taken = Math.Max((1 - Defense) * damage, 1);
        UIManager.Inst.GetDamagePanel().SetCount(NumberPosition, taken, CHARACTER_TYPE.PC, dtype);
        ResetHp(Hp - taken);
        if (Hp <= 0)
        {
            ActionCtrl.State = CHAR_ACTION_STATE.DIE;
            return;
        }

        if (CounterAttackDam > 0 && isMelee)
            Counter(attacker, CounterAttackDam, Effects.Counter);
        Blink();
    }

    /// <param name="perHeal">A share of the maximum.</param>
    public void OnHeal(float perHeal)
    {
        if (!IsAlive)
            return;

        Hp = Math.Min(Hp + MaxHp * perHeal, MaxHp);
        ShowHeal(MaxHp * perHeal);
    }

    public override void OnDie()
    {
        if (isRevival)
            UIManager.Inst.ShowPanel(UI_PANEL.INGAME_RESULT_PANEL);
        else
            UIManager.Inst.ShowPanel(UI_PANEL.INGAME_DEATH_PANEL, Sheet.Const(Consts.RevivalDelayTime));
        SceneObject.SetActive(false);
    }

    public void OnRevival()
    {
        isRevival = true;
        IsEndRevival = false;
        ResetMagazine();
        ResetHp(MaxHp);

        // Saved with the new hit points, or a run resumed from here would come back dead.
        UserData.Inst.revivalCount = 1;
        UserData.Inst.SaveData();

        ShowFacingEffect(Effects.Revival, Transform.Position);
        var pushed = FindTargetsBothSide();
        foreach (var monster in pushed.Cast<Monster>())
        {
            monster.StunTime = GameInfo.REVIVE_STUNTIME;
            monster.PushTo(X + GameInfo.MONSTER_SPAWN_XPOS.Y * monster.Facing);
        }

        SceneObject.SetActive(true);
        ActionCtrl.State = CHAR_ACTION_STATE.WEAPON_IDLE;
        Actions.SetMove(0);
        StartRoutine(RevivalEnd(pushed.LastOrDefault()));
    }

    /// <summary>Closes the revival window when the target has been pushed all the way.</summary>
    private IEnumerator<Wait> RevivalEnd(Character? target)
    {
        while (target.Exists() && target.ActionCtrl.State == CHAR_ACTION_STATE.PUSHED_OUT)
            yield return Wait.NextFrame;

        IsEndRevival = true;
        RestartAbilities();
        if (Spawner.IsAllDieMonster() && !BattleScene.Inst.IsWaveEndComplete)
            BattleScene.Inst.WaveEnd();
    }

    private void Counter(Character attacker, float factor, string effectName)
    {
        attacker.OnDamaged(this, DAMAGE_TYPE.COUNTER_ATTACK, AttackPower, factor, 0);
        ShowFacingEffect(effectName, MainPosition);
    }

    private void ShowHeal(float amount)
    {
        ShowHp();
        UIManager.Inst.GetDamagePanel().SetHeal(NumberPosition, amount, isCritical: false);
    }
}
