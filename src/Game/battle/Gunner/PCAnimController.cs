using static Brackwen.CHAR_ACTION_STATE;

namespace Brackwen;

/// <summary>Animates two skeletons: the upper shows the action state, the lower stands, walks or falls.</summary>
public class PCAnimController : AnimController
{
    private const float StrideSpeed = 1.3f;

    private PC character = null!;

    /// <summary>The upper body, then the lower.</summary>
    public List<AnimInfo> AnimInfos { get; } = [];

    public AnimInfo Upper => AnimInfos[0];
    public AnimInfo Lower => AnimInfos[1];

    public override void Init(Character c)
    {
        character = (PC)c;

        // A figure that is set up again keeps its subscriptions, or each event would fire two shots.
        if (AnimInfos.Count == 0)
        {
            Bind("PC_top");
            Bind("PC_bottom");
        }

        InitAnimList();
    }

    public override void InitAnimList()
    {
        ReadAnimList(character.CharInfo.AniID);
        aniNameList.Add(RELOAD, "reload01");
        aniNameList.Add(LOBBY_IDLE, "idle");
    }

    public override void SetAnimation()
    {
        var state = character.ActionCtrl.State;
        if (!aniNameList.ContainsKey(state))
            return;

        if (state == DIE)
            SetLowerAnim(DIE, isLoop: false, 1, isBackStep: false);
        SetUpperAnim(state, state is WEAPON_IDLE or WEAPON_WALK or LOBBY_IDLE, state == WEAPON_ATTACK ? character.AtkSpeed : 1);
    }

    public override void HandleEvent(SkeletonTrack trackEntry, SkeletonEvent e)
    {
        if (e.Name.Contains(FrontHitEvent))
            character.OnAttack(isFront: true);
        else if (e.Name.Contains(BackHitEvent))
            character.OnAttack(isFront: false);
        else if (e.Name.Contains(KnifeEvent))
            character.OnKnifeAttack();
        else if (e.Name.Contains(EffectEvent))
            character.OnShowEffect(e.Text);
    }

    public override void ToWork()
    {
        if (BattleScene.Inst.BattleState == BATTLE_STATE.BATTLE)
            UpdateUpperAnim();
    }

    public virtual void SetUpperAnim(CHAR_ACTION_STATE state, bool isLoop, float animSpeed) =>
        Upper.Play(GetConvertUpperName(state), isLoop, animSpeed);

    public virtual void UpdateUpperAnim()
    {
        if (!CountDownUpperClip())
            return;

        if (character.ActionCtrl.State is WEAPON_ATTACK or RELOAD)
            character.ActionCtrl.State = WEAPON_IDLE;
        else if (character.ActionCtrl.State == DIE)
            character.OnDie();
    }

    /// <summary>The events of an attack clip decide how many shots go to the front and to the back.</summary>
    public virtual string GetConvertUpperName(CHAR_ACTION_STATE state) => state switch
    {
        RELOAD => character.EquipInfo.ReloadAniType == 1 ? "reload01" : "reload02",
        WEAPON_ATTACK when character.IsBothDoubleAttack => "attack_ambidexter02",
        WEAPON_ATTACK when character.IsFrontDoubleAttack && character.BackAttackDam > 0 => "attack_TwoPlusOne01",
        WEAPON_ATTACK when character.IsFrontDoubleAttack => "attack_double01",
        WEAPON_ATTACK when character.BackAttackDam > 0 => "attack_ambidexter01",
        _ => aniNameList[state],
    };

    public void SetLowerAnim(CHAR_ACTION_STATE state, bool isLoop, float animSpeed, bool isBackStep) =>
        Lower.Play(isBackStep ? "walk_back" : aniNameList[state], isLoop, animSpeed);

    public void StandStill() => SetLowerAnim(WEAPON_IDLE, isLoop: true, 1, isBackStep: false);

    /// <summary>Sets the legs walking in a direction, or standing for 0.</summary>
    public void Stride(int dir)
    {
        if (dir == 0)
            StandStill();
        else
            SetLowerAnim(WEAPON_WALK, isLoop: true, StrideSpeed, isBackStep: dir != character.Facing);
    }

    /// <summary>Whether the clip of the current state is over.</summary>
    protected bool CountDownUpperClip() =>
        character.IsEndRevival && character.ActionCtrl.PrevState == character.ActionCtrl.State && Upper.CountDown();

    private void Bind(string child)
    {
        var skeleton = Transform.Find(child)!.SceneObject.Require<Skeleton>();
        skeleton.Event += HandleEvent;
        AnimInfos.Add(new AnimInfo(skeleton));
    }
}
