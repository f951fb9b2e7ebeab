namespace Brackwen;

/// <summary>A pooled enemy that fights in melee.</summary>
public class Monster : Character
{
    /// <summary>The one monster whose clips show an effect.</summary>
    public const int CannoneerId = 3015;

    public SceneObject? MoveSpeedDecEffect;

    public CMonster MonsterInfo { get; private set; }

    /// <summary>The aim of the current attack, or the end of a push.</summary>
    public Vector3 TargetPos { get; set; }

    /// <summary>They track the gunner while the monster takes aim.</summary>
    public SlotMarkers AttackReadyEffect { get; } = new(Effects.Aim);

    /// <summary>They show where the missiles will land.</summary>
    public SlotMarkers WarningEffect { get; } = new(Effects.Warning);

    /// <summary>The entries of the row's projectile list that are not empty.</summary>
    public MissileSlot[] Missiles { get; private set; } = [];

    /// <summary>Decides which of the gunner's counters answers it.</summary>
    public bool IsMelee => MonsterInfo._ProjectileLength == 0 || MonsterInfo._Projectile(0) == 0;

    protected string? AttackEffect { get; private set; }

    public override void InitCharacter(int idx)
    {
        var row = Sheet.TBL.Monster[idx];
        Idx = idx;
        Type = CHARACTER_TYPE.MONSTER;
        MonsterInfo = row;
        AttackEffect = row.MonsterEff;
        Missiles = MissileSlot.Read(row);
        InitControllers<MonsterActionController, MonsterAnimController>();
        rendererInfos.Add(new RendererInfo(SceneObject.Require<Skeleton>()));
    }

    public override void InitProjectile()
    {
    }

    /// <summary>Called at every spawn: the stats grow with the stage's difficulty.</summary>
    public override void SetProperty()
    {
        int difficulty = BattleScene.Inst.StageInfo.StageDifficult;
        AttackPower = (1 + Sheet.Const(Consts.MobLevelAdjustAtk) * difficulty) * MonsterInfo.BaseAtk;
        Defense = (1 + Sheet.Const(Consts.MobLevelAdjustDef) * difficulty) * MonsterInfo.BaseDef;
        Hp = MaxHp = (1 + Sheet.Const(Consts.MobLevelAdjustHp) * difficulty) * MonsterInfo.BaseHP;
        MoveSpd = MonsterInfo.MoveSPD;
        ActionCtrl.State = CHAR_ACTION_STATE.WEAPON_IDLE;
        MoveSpdDec = MoveSpdDecTime = 0;
        TakeHpBar();
    }

    public override Character FindTarget(int dir) => BattleScene.Inst.Pc;

    /// <summary>The blow, struck by an event of the attack clip. It misses a gunner who has stepped out of reach.</summary>
    public virtual void OnAttack()
    {
        var target = FindTarget(0);
        if (!target.IsAlive || DistanceTo(target) > MonsterInfo.AtkRange + Sheet.Const(Consts.MobAtkScope))
            return;

        target.OnDamaged(this, DAMAGE_TYPE.NORMAL, AttackPower, 1, 0);
        ShowFacingEffect(AttackEffect, target.Transform.Position);
        PlaySound(MonsterInfo.MonsterAtkSND);
    }

    public override void OnShowEffect(string effname)
    {
        if (Idx == CannoneerId)
            EffectManager.Inst.ShowEffect(Effects.CannonSmoke, Muzzle.Position);
    }

    public override void OnDamaged(Character attacker, DAMAGE_TYPE dtype, float damage, float damPer, float ignoreDef)
    {
        if (!IsAlive)
            return;

        float dealt = Math.Max((damage - (1 - ignoreDef) * Defense) * damPer, 1);
        UIManager.Inst.GetDamagePanelIfRoom()?.SetCount(NumberPosition, dealt, CHARACTER_TYPE.MONSTER, dtype);
        Hp -= dealt;
        ShowHp();
        if (Hp > 0)
        {
            Blink();
            return;
        }

        ActionCtrl.State = CHAR_ACTION_STATE.DIE;
        BattleScene.Inst.CreateGoldEffect(Transform.Position);
    }

    public override void OnDie()
    {
        ShowFacingEffect(MonsterInfo.DieEff, Transform.Position);
        StopBlink();
        WarningEffect.Release();
        AttackReadyEffect.Release();
        EffectManager.ReleaseMarker(Effects.Slow, ref MoveSpeedDecEffect);

        // Last, because it may start the next wave, with this very monster in it.
        BattleScene.Inst.MonSpawnMgr.ReleaseMonster(this);
    }

    /// <param name="dec">The share of the walking speed that is taken away.</param>
    public void SetMoveSpeedDec(float dec, float time)
    {
        (MoveSpdDec, MoveSpdDecTime) = (dec, time);
        ShowFacingEffect(Effects.SlowHit, Transform.Position);
    }

    /// <summary>Drives it backwards; a larger monster farther, by its scale.</summary>
    public void PushBack(float distance) => PushTo(X + distance * Transform.LocalScale.X);

    /// <summary>Drives it to an x, where it is stunned if it has <see cref="Character.StunTime"/> left.</summary>
    public void PushTo(float x)
    {
        TargetPos = Transform.Position with { X = x.Within(GameInfo.MONSTER_MOVE_LIMIT) };
        ActionCtrl.State = CHAR_ACTION_STATE.PUSHED_OUT;
    }
}
