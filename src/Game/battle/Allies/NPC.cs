namespace Brackwen;

/// <summary>A hired ally, the silhouette that waits for rescue, or the figure on a card. None of them is ever attacked.</summary>
public sealed partial class NPC : PC
{
    private SceneObject? objSaveEffect;

    /// <summary>The look of each body part; 0 leaves it empty.</summary>
    public Dictionary<CHAR_PART, int> PartIds { get; } = [];

    /// <summary>It only stands there: the rescue figure or a card's.</summary>
    public bool IsDummy { get; private set; }

    /// <summary>Its distance in x from the gunner, whom it follows.</summary>
    public float OffsetX { get; private set; }

    private static PC Gunner => BattleScene.Inst.Pc;

    /// <summary>Makes it the gunner's next ally. The gunner must have fewer than two.</summary>
    public override void InitCharacter(int idx)
    {
        Dress(idx);
        EquipWeapon();
        SetProperty();
        OffsetX = GameInfo.NPC_OFFSET[Gunner.EquipNPCs.Count];
        InitDotManager();
        ActionCtrl.State = CHAR_ACTION_STATE.WEAPON_IDLE;
        AnimCtrl.SetAnimation();
    }

    public void InitDummyNPC()
    {
        IsDummy = true;
        Dress((int)Sheet.Const(Consts.DummyCharacter));
        EmptyWeaponSlots();

        // The gunner's walk finds the figure by this.
        Body.Lower.Anim.SceneObject.GetOrAdd<BoxCollider>();

        InitRendererInfos();
        foreach (var half in rendererInfos)
            (half.meshRenderer.FillColor, half.meshRenderer.FillPhase) = (Color.Black, 1);
        objSaveEffect ??= EffectManager.Inst.GetEffect(Effects.RescueMarker);
    }

    public void InitUINpc(int idx)
    {
        IsDummy = true;
        Dress(idx);
        ActionCtrl.State = CHAR_ACTION_STATE.NONE;
        HoldWeapon();
        ActionCtrl.State = CHAR_ACTION_STATE.WEAPON_IDLE;
    }

    /// <summary>The gunner's attack of this moment stays the ally's, whatever the gunner learns later.</summary>
    public override void SetProperty()
    {
        AttackPower = Gunner.AttackPower;
        ResetMagazine();
    }

    public override void EquipWeapon()
    {
        HoldWeapon();
        InitProjectile();
    }

    public override void ResetMagazine() => MagazineCount = EquipInfo.Magazine;

    /// <summary>An ally grows with the run's level. It never crits, and none of the gunner's skills applies.</summary>
    public override void CalculateDamage(Character m, float peneVal, bool isFront)
    {
        float damage = AttackPower * (1 + Sheet.Const(Consts.FriendAtkUp) * UserData.Inst.CurLevel);
        m.OnDamaged(this, DAMAGE_TYPE.NORMAL, damage, EquipInfo.AtkRate, 0);
        if (EquipInfo.Stun > ((Monster)m).MonsterInfo.StunResist)
        {
            m.StunTime = EquipInfo.Stun;
            m.ActionCtrl.State = CHAR_ACTION_STATE.STUN;
        }
    }

    /// <summary>Drives a monster back by as far as it stood from the ally.</summary>
    public override void PushedMonster(Character m)
    {
        var monster = (Monster)m;
        monster.StunTime = EquipInfo.Stun - monster.MonsterInfo.StunResist;
        monster.PushBack(DistanceTo(monster));
    }

    public void ShowRescueMarker() => objSaveEffect?.ShowAt(Transform.Position);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EffectManager.ReleaseMarker(Effects.RescueMarker, ref objSaveEffect);
    }
}
