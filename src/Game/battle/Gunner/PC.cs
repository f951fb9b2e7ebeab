/*
 * Sets the gunner up and works out the values that its stats start from. InitCharacter binds the
 * controllers, takes the gun from the armory, reads the bought passives and only then fills the
 * stats, which are computed from EquipInfo, CharInfo and PassiveAbility. The save record supplies
 * the passives, the learned skills and the revival count, and ResetHp writes the hit points back
 * to it.
 */
namespace Brackwen;

/// <summary>The player's gunner, and the base of the allies and of the lobby's figure.</summary>
public partial class PC : Character
{
    /// <summary>The bought passives; it holds all six types after set-up.</summary>
    public readonly Dictionary<PASSIVE_TYPE, float> PassiveAbility = [];

    // Reading a text column makes a new string, so those that every shot needs are read once.
    private string? hitEffect;
    private string? fireEffect;

    public CCharacter CharInfo { get; protected set; }

    public CEquipment EquipInfo
    {
        get;
        protected set
        {
            // Both cached names change together with the gun, so no shot shows the effects of the
            // gun before.
            field = value;
            (hitEffect, fireEffect) = (value.HitEffect, value.FireEffect);
        }
    }

    /// <summary>The hired allies in hiring order; two at most.</summary>
    public List<NPC> EquipNPCs { get; } = [];

    public PCActionController Actions => (PCActionController)ActionCtrl;
    public PCAnimController Body => (PCAnimController)AnimCtrl;

    /// <summary>
    /// A passive of 0.25 on a gun with Atk 40 gives 50. Attack and critical chance scale the gun's
    /// values, hit points the character's.
    /// </summary>
    private float BaseAttack => (1 + PassiveAbility[PASSIVE_TYPE.ATK]) * EquipInfo.Atk;
    private float BaseHp => (1 + PassiveAbility[PASSIVE_TYPE.HP]) * CharInfo.BaseHP;
    private float BaseCri => (1 + PassiveAbility[PASSIVE_TYPE.CRI]) * EquipInfo.Cri;

    /// <summary>
    /// The order matters: EquipWeapon needs the controllers for the skin, and SetProperty needs
    /// both the gun and a filled PassiveAbility, whose lookups throw on a missing type.
    /// </summary>
    public override void InitCharacter(int idx)
    {
        Idx = idx;
        Type = CHARACTER_TYPE.PC;
        CharInfo = Sheet.TBL.Character[idx];
        InitControllers<PCActionController, PCAnimController>();
        EquipWeapon();
        ApplyPassiveAbility();
        SetProperty();
        InitSkillLearn();
        InitDotManager();
        ActionCtrl.State = CHAR_ACTION_STATE.WEAPON_IDLE;
        InitRendererInfos();
        isRevival = UserData.Inst.revivalCount != 0;
    }

    public override void InitProjectile() => ProjectileManager.Inst.AddProjectile(EquipInfo.Projectile);

    /// <summary>
    /// Defence adds its passive to the base and avoidance is the passive alone, up to a cap; the
    /// other passives multiply. Hit points start full.
    /// </summary>
    public override void SetProperty()
    {
        AttackPower = BaseAttack;
        Defense = CharInfo.BaseDef + PassiveAbility[PASSIVE_TYPE.DEF];
        Hp = MaxHp = BaseHp;
        MoveSpd = CharInfo.MoveSpd;
        Cri = BaseCri;
        CriDmg = EquipInfo.CriDmg * (1 + PassiveAbility[PASSIVE_TYPE.CRI_DMG]);
        Avoid = Math.Min(PassiveAbility[PASSIVE_TYPE.AVOID], Sheet.Const(Consts.MaxAvoidRate));
        AtkSpeed = EquipInfo.AtkSPD;
        MagazineCount = EquipInfo.Magazine;
        ReloadTime = EquipInfo.ReloadTime;
        TakeHpBar();
    }

    public virtual void EquipWeapon()
    {
        EquipInfo = Armory.Current;
        Body.Upper.Anim.SetSkin(EquipInfo.Icon!);
        InitProjectile();
    }

    /// <summary>Takes up the gun of the save record. The stats stay as they are.</summary>
    public void ChangeWeapon() => EquipWeapon();

    /// <summary>
    /// Sums the magazine skills afresh from the save record, so calling it again does not stack the
    /// bonus. With InitValue 0.25 and IncValue 0.125, level 3 is worth 0.5, and a magazine of 10
    /// becomes 15.
    /// </summary>
    public virtual void ResetMagazine()
    {
        float bonus = 0;
        foreach (var (id, level) in UserData.Inst.LearnSkills)
        {
            if (Sheet.TBL.Skill[id] is { SkillType: (int)SKILL_TYPE.MAG_UP } skill)
                bonus += ValueAtLevel(skill, level);
        }

        MagazineCount = MagazineSize(bonus);
    }

    /// <summary>Sets the hit points, also in the save record.</summary>
    public void ResetHp(float hp)
    {
        UserData.Inst.CurHp = Hp = hp;
        ShowHp();
    }

    public bool HasHired(int npcId) => EquipNPCs.Exists(ally => ally.Idx == npcId);

    public void AddNpc(NPC npc)
    {
        if (HasHired(npc.Idx))
            return;

        EquipNPCs.Add(npc);
        PlaySound(Sounds.Learned);
        PlaySound(Sounds.AllyJoins);
    }

    protected void InitDotManager()
    {
        // A second set-up keeps the manager it has instead of adding another component.
        if (DotMgr is not null)
            return;

        DotMgr = SceneObject.Add<DotManager>();
        DotMgr.InitDotManager(this);
    }

    protected void InitRendererInfos()
    {
        if (rendererInfos.Count == 0)
            rendererInfos.AddRange(Body.AnimInfos.Select(half => new RendererInfo(half.Anim)));
    }

    /// <summary>
    /// Part of a round counts as a whole one: 10 rounds with a bonus of 0.25 make 12.5, so 13.
    /// </summary>
    private int MagazineSize(float bonus) => BattleMath.RoundUp((1 + bonus) * EquipInfo.Magazine);

    private void ApplyPassiveAbility()
    {
        // The zeros let the stats look up a type that was not bought, and they make the
        // ContainsKey test below turn down types outside this range.
        for (var type = PASSIVE_TYPE.ATK; type < PASSIVE_TYPE.TOTAL; type++)
            PassiveAbility[type] = 0;

        foreach (int id in UserData.Inst.stats.Keys)
        {
            if (Sheet.TBL.Passive.TryGetValue(id, out var passive) && PassiveAbility.ContainsKey((PASSIVE_TYPE)passive.Type))
                PassiveAbility[(PASSIVE_TYPE)passive.Type] = new PassiveOffer(passive).Bonus;
            else
                Log.Warning($"The tables have no usable passive {id}; it counts for nothing.");
        }
    }
}
