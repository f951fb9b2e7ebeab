/*
 * Takes the gunner through idle, attack, reload and death. ToWork walks first and then lets
 * UpdateState count the delay down and start the next attack; PCAnimController sets the state back
 * to idle when the attack clip is over. SetState applies the rules for entering a state, with
 * PrevState, the state last animated, telling it which one is being left.
 */
using static Brackwen.CHAR_ACTION_STATE;

namespace Brackwen;

/// <summary>The gunner's state machine: it fires whenever a target is in range, and reloads.</summary>
public partial class PCActionController : ActionController
{
    private PC character = null!;

    public override void Init(Character c)
    {
        base.Init(c);
        character = (PC)c;
    }

    public override void SetState(CHAR_ACTION_STATE s)
    {
        if (s == state)
            return;

        state = s;
        switch (s)
        {
            case WEAPON_IDLE or WEAPON_WALK when PrevState == DIE:
                character.Body.StandStill();
                break;
            case WEAPON_IDLE or WEAPON_WALK when PrevState == WEAPON_ATTACK:
                // The count can be -1 after a double shot. Reload is entered by its own
                // assignment, so this call returns before it animates the idle state.
                if (character.MagazineCount <= 0)
                {
                    State = RELOAD;
                    return;
                }

                character.AttackDelayCoolTime = character.EquipInfo.FireDelay;
                break;
            case WEAPON_ATTACK when character.FindTarget(0) is null:
                // Sets the field and not the property, so the idle rules do not run; if idle was
                // the state last animated, no clip restarts.
                state = WEAPON_IDLE;
                break;
            case DIE:
                foreach (var ally in character.EquipNPCs)
                    ally.Body.StandStill();
                break;
            case RELOAD:
                character.AttackDelayCoolTime = character.ReloadTime;
                break;
        }

        AnimateNewState();
    }

    public override void ToWork()
    {
        if (!CanAct || !character.IsEndRevival)
            return;

        if (moveDir != 0)
            UpdateMove();
        UpdateState();
    }

    public virtual void UpdateState()
    {
        switch (state)
        {
            case WEAPON_IDLE:
                AttackWhenReady();
                break;
            case RELOAD:
                if (CoolDown(character) && character.AttackDelayCoolTime <= 0)
                    State = WEAPON_IDLE;
                break;
            case WEAPON_WALK:
                CoolDown(character);
                UpdateMove();
                break;
        }
    }

    protected void AnimateNewState()
    {
        if (state == PrevState)
            return;

        PrevState = state;
        character.AnimCtrl.SetAnimation();
    }

    protected void AttackWhenReady()
    {
        if (CoolDown(character))
            return;

        // The magazine is filled here, once the reload's delay has passed, and not on entering
        // RELOAD. This also happens in a shelter, where no attack follows.
        if (character.MagazineCount <= 0)
        {
            if (character.Type == CHARACTER_TYPE.PC)
                BattleScene.Hud.UpdateSkillAlarm("", false);
            character.ResetMagazine();
        }

        if (!BattleScene.Inst.IsShelter)
            State = WEAPON_ATTACK;
    }
}
