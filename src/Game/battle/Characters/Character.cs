namespace Brackwen;

/// <summary>A fighter. Its action controller holds its state, and its animation controller turns that into clips.</summary>
public abstract partial class Character : BaseMono
{
    private const float NumberHeight = 2;

    public SceneObject? StunEffect;

    /// <summary>The key of its Character or Monster row.</summary>
    public int Idx { get; set; }

    /// <summary>Given at spawn; breaks the tie between targets at one distance.</summary>
    public int CreateIdx { get; set; }

    public CHARACTER_TYPE Type { get; set; }

    /// <summary>Seconds before the next attack may start.</summary>
    public float AttackDelayCoolTime { get; set; }

    public float AttackPower { get; set; }
    public float Defense { get; set; }
    public float Hp { get; set; }
    public float MaxHp { get; set; }

    /// <summary>World units a second.</summary>
    public float MoveSpd { get; set; }

    /// <summary>The share of the walking speed that a slow takes away, for <see cref="MoveSpdDecTime"/> more seconds.</summary>
    public float MoveSpdDec { get; set; }

    public float MoveSpdDecTime { get; set; }
    public ActionController ActionCtrl { get; private set; } = null!;
    public AnimController AnimCtrl { get; private set; } = null!;

    /// <summary>Monsters have none.</summary>
    public DotManager? DotMgr { get; protected set; }

    public HpPanel? HpPanel { get; set; }

    /// <summary>Seconds of stun left.</summary>
    public float StunTime { get; set; }

    /// <summary>Counts the returns to the pool, so that what began in an earlier life does not act in this one.</summary>
    public int Life { get; internal set; }

    public float X => Transform.Position.X;

    /// <summary>+1 towards smaller x, -1 towards larger x: the sign of the x scale.</summary>
    public int Facing => Transform.LocalScale.X > 0 ? 1 : -1;

    public bool IsAlive => ActionCtrl.State is not (CHAR_ACTION_STATE.DIE or CHAR_ACTION_STATE.SKILL_DIE);

    /// <summary>The middle of the body: where shots are aimed and hits are shown.</summary>
    public Vector3 MainPosition => (ActionCtrl.MainSlot ?? Transform).Position;

    public Transform Muzzle => field ??= UtilFunction.FindTransform("eff_weapon", Transform)
        ?? throw new InvalidOperationException($"{SceneObject} has no eff_weapon.");

    protected Vector3 NumberPosition => Transform.Position with { Z = 0 } + new Vector3(0, NumberHeight, 0);

    public abstract void InitCharacter(int idx);

    /// <summary>Prepares the pools of the projectiles that it fires.</summary>
    public abstract void InitProjectile();

    /// <summary>Computes its stats.</summary>
    public abstract void SetProperty();

    public abstract void OnShowEffect(string effName);

    /// <param name="damPer">Scales what is left of the damage after defence.</param>
    /// <param name="ignoreDef">The share of the defence that does not count.</param>
    public abstract void OnDamaged(Character attacker, DAMAGE_TYPE dtype, float damage, float damPer, float ignoreDef);

    /// <summary>Called when the dying clip has played out.</summary>
    public abstract void OnDie();

    /// <param name="dir">A side as in <see cref="Facing"/>; 0 for the side that it faces.</param>
    public abstract Character? FindTarget(int dir);

    public float DistanceTo(Character other) => Math.Abs(other.X - X);

    /// <summary>Shows an effect that faces as this character does.</summary>
    public void ShowFacingEffect(string? effectName, Vector3 position) =>
        EffectManager.Inst.ShowEffect(effectName, position, isBack: Facing < 0);

    protected static void PlaySound(int soundKey)
    {
        if (soundKey != 0)
            SoundManager.Inst.PlayEffect(soundKey);
    }

    /// <summary>Gives the object its two controllers, unless it has them, and initialises both.</summary>
    protected void InitControllers<TAction, TAnim>()
        where TAction : ActionController, new()
        where TAnim : AnimController, new()
    {
        ActionCtrl = SceneObject.GetOrAdd<TAction>();
        AnimCtrl = SceneObject.GetOrAdd<TAnim>();
        ActionCtrl.Init(this);
        AnimCtrl.Init(this);
    }

    /// <summary>How every end handler of a projectile begins: back to the pool, with its effect and its sound.</summary>
    /// <returns>Where it came down.</returns>
    protected Vector3 Land(Projectile projectile)
    {
        var point = projectile.Transform.Position;
        ProjectileManager.Inst.ReleaseProjectile(projectile.ProjectileInfo.Index, projectile);
        ShowFacingEffect(projectile.LandingEffect, point);
        PlaySound(projectile.ProjectileInfo.Sound);
        return point;
    }

    protected void TakeHpBar()
    {
        if (HpPanel is not null)
            return;

        HpPanel = UIManager.Inst.GetHpPanel();
        HpPanel.InitHp(Hp, Transform);
        HpPanel.SceneObject.SetActive(true);
    }

    protected void ShowHp()
    {
        HpPanel?.SceneObject.SetActive(true);
        HpPanel?.SetHp(Hp, MaxHp);
    }
}
