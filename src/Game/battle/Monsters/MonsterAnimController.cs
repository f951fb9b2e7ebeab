/*
 * Ties a monster's clips to its states in both directions. SetState calls SetAnimation to start a
 * clip; events inside the clip strike the blow or show an effect, and ToWork moves the state on
 * once a clip that does not loop has run out. Init reads MonsterInfo, so the monster must have its
 * row before its controllers are made.
 */
using static Brackwen.CHAR_ACTION_STATE;

namespace Brackwen;

/// <summary>Plays the clip of a monster's state, and ends the states that last as long as their clips.</summary>
public sealed class MonsterAnimController : AnimController
{
    private Monster character = null!;
    private AnimInfo body = null!;

    public Skeleton Anim => body.Anim;

    public override void Init(Character c)
    {
        character = (Monster)c;
        body = new AnimInfo(SceneObject.Require<Skeleton>());
        Anim.Event += HandleEvent;
        InitAnimList();
        if (character.MonsterInfo.DefaultSkin is { Length: > 0 } skin)
        {
            Anim.SetSkin(skin);
            Anim.ResetSlots();
        }
    }

    public override void InitAnimList()
    {
        ReadAnimList(character.MonsterInfo.AniID);
        if (character.MonsterInfo.AtkLoopTime > 0)
        {
            aniNameList.Add(WEAPON_ATTACK_READY, "attack_ready");
            aniNameList.Add(WEAPON_ATTACK_LOOP, "attack_loop");
        }
    }

    public override void SetAnimation()
    {
        var state = character.ActionCtrl.State;
        // A state without a listed clip leaves the current one as it is.
        if (aniNameList.TryGetValue(state, out string? clip))
            body.Play(clip, isLoop: state is WEAPON_IDLE or WEAPON_WALK or STUN or PUSHED_OUT or WEAPON_ATTACK_LOOP, 1);
    }

    public override void HandleEvent(SkeletonTrack trackEntry, SkeletonEvent e)
    {
        if (e.Name.Contains(FrontHitEvent))
            character.OnAttack();
        else if (e.Name.Contains(EffectEvent))
            character.OnShowEffect(e.Text);
    }

    public override void ToWork()
    {
        var actions = character.ActionCtrl;
        // The order of the tests keeps CountDown from running for a looping clip, or while a
        // change of state is incomplete.
        if (Anim.Loop || actions.PrevState != actions.State || !body.CountDown())
            return;

        switch (actions.State)
        {
            case WEAPON_ATTACK:
                actions.State = WEAPON_IDLE;
                break;
            case WEAPON_ATTACK_READY:
                actions.State = WEAPON_ATTACK_LOOP;
                break;
            case DIE or SKILL_DIE:
                // Nothing may touch the monster after this, since OnDie releases it and it may
                // already be in the next wave.
                character.OnDie();
                break;
        }
    }
}
