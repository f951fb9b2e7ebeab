/*
 * Decides what a monster does. ToWork advances the current state and moves on by assigning State;
 * SetState then does the entry work, records PrevState and has the clip started.
 * WEAPON_ATTACK_READY, WEAPON_ATTACK and DIE have no step in ToWork, because MonsterAnimController
 * acts when their clips run out.
 */
using static Brackwen.CHAR_ACTION_STATE;

namespace Brackwen;

/// <summary>A monster's state machine: wait, walk up to the gunner, aim, attack; be stunned, be pushed, die.</summary>
public sealed partial class MonsterActionController : ActionController
{
    // A push counts as over this near to its end.
    private const float PushTolerance = 0.5f;
    private const float PushSpeedFactor = 2.5f;

    private Monster character = null!;

    /// <summary>Seconds of aiming left.</summary>
    private float attackLoopTime;

    private Character Gunner => character.FindTarget(0);
    private float PushLeft => Math.Abs(character.TargetPos.X - character.X);

    public override void Init(Character c)
    {
        base.Init(c);
        character = (Monster)c;
        head = UtilFunction.FindTransform("eff_head", Transform);
    }

    public override void SetState(CHAR_ACTION_STATE s)
    {
        // PrevState is updated only at the end of this method, so here it still names the state
        // entered last; a dying monster therefore refuses every other state.
        if (PrevState is DIE or SKILL_DIE or REVIVE || s == state)
            return;
        // A stun does not cut a push short. With 3 units left it is refused, and GiveWay enters
        // STUN at the end of the push if StunTime remains, which runs down only in STUN.
        if (s == STUN && state == PUSHED_OUT && PushLeft > PushTolerance)
            return;

        state = s;
        switch (s)
        {
            case WEAPON_IDLE:
                // Only an attack that ran to its end starts the delay; after a stun or a push
                // PrevState differs.
                if (PrevState == WEAPON_ATTACK)
                    character.AttackDelayCoolTime = character.MonsterInfo.AtkDelay;
                character.WarningEffect.Hide();
                HideStunEffect();
                break;
            // With the gunner dead no aim is fixed, but the state and its clip still begin.
            case WEAPON_ATTACK when Gunner.IsAlive:
                FixAim();
                break;
            case WEAPON_ATTACK_LOOP:
                attackLoopTime = character.MonsterInfo.AtkLoopTime;
                ShowAimingMarkers();
                break;
            case STUN:
                ShowStunEffect();
                HideAttackMarkers();
                break;
            case PUSHED_OUT:
                HideAttackMarkers();
                break;
            case DIE:
                ReturnHpBar();
                HideStunEffect();
                HideAttackMarkers();
                break;
        }

        // From here PrevState equals State, which MonsterAnimController requires before it ends a
        // state.
        PrevState = state;
        character.AnimCtrl.SetAnimation();
    }

    // The states that are missing here end with their clips.
    public override void ToWork()
    {
        UpdateMoveSpeedDec();
        switch (state)
        {
            case WEAPON_IDLE:
                if (!CoolDown(character) && Gunner.IsAlive && !TryAttack())
                    State = WEAPON_WALK;
                break;
            case WEAPON_WALK:
                CoolDown(character);
                if (!Gunner.IsAlive)
                    State = WEAPON_IDLE;
                else if (!TryAttack())
                    Walk();
                break;
            case STUN:
                character.StunTime -= Time.Delta;
                if (character.StunTime <= 0)
                    State = WEAPON_IDLE;
                break;
            case PUSHED_OUT:
                GiveWay();
                break;
            case WEAPON_ATTACK_LOOP:
                TakeAim();
                break;
        }
    }

    private bool TryAttack()
    {
        if (character.DistanceTo(Gunner) > character.MonsterInfo.AtkRange)
            return false;
        // MonsterAnimController lists the ready and loop clips under this same condition, so the
        // two must change together.
        State = character.MonsterInfo.AtkLoopTime > 0 ? WEAPON_ATTACK_READY : WEAPON_ATTACK;
        return true;
    }

    private void Walk()
    {
        int dir = Gunner.X < character.X ? 1 : -1;
        float slow = character.MoveSpdDecTime > 0 ? character.MoveSpdDec : 0;
        // dir is 1 towards smaller x, hence the minus. At MoveSpd 2, a slow of 0.25 and a Delta of
        // 0.1, the step is 0.75 * 0.1 * 2 = 0.15 units.
        Transform.SetX((character.X - dir * (1 - slow) * Time.Delta * character.MoveSpd).Within(GameInfo.MONSTER_MOVE_LIMIT));
        Transform.FaceLeft(dir > 0);
    }

    private void GiveWay()
    {
        if (PushLeft < PushTolerance)
        {
            State = character.StunTime > 0 ? STUN : WEAPON_IDLE;
            return;
        }

        // A slow does not lessen a push: at MoveSpd 2 it runs at 2 * 2.5 = 5 units a second.
        float x = BattleMath.MoveTowards(character.X, character.TargetPos.X, Time.Delta * character.MoveSpd * PushSpeedFactor);
        // PushTo keeps the target within the same limit; a target beyond it could hold PushLeft
        // above the tolerance, and the push would not end.
        Transform.SetX(x.Within(GameInfo.MONSTER_MOVE_LIMIT));
        character.StunEffect?.Transform.SetX(character.X);
    }

    /// <summary>
    /// The markers follow the gunner only while time is left. Entering WEAPON_ATTACK then calls
    /// FixAim, so a later step of the gunner no longer moves the aim.
    /// </summary>
    private void TakeAim()
    {
        attackLoopTime -= Time.Delta;
        character.AttackReadyEffect.MoveTo(Gunner.Transform.Position);
        if (attackLoopTime > 0)
            return;

        character.AttackReadyEffect.Hide();
        State = WEAPON_ATTACK;
    }

    private void ReturnHpBar()
    {
        if (character.HpPanel is not null)
            UIManager.Inst.HideHpUI(character.HpPanel);
        // The bar is back in the pool and may soon serve another monster, so this one must let go
        // of it.
        character.HpPanel = null;
    }
}
