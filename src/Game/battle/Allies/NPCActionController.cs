/*
 * Runs an ally's loop of idling and attacking: ToWork lets an idle ally attack when ready, and
 * SetState sets the cool-down or turns the request down.
 */
using static Brackwen.CHAR_ACTION_STATE;

namespace Brackwen;

/// <summary>An ally fires one shot a clip and reloads during its cool-down, without a clip. It never walks by itself.</summary>
public sealed class NPCActionController : PCActionController
{
    private NPC character = null!;

    public override void Init(Character c)
    {
        base.Init(c);
        character = (NPC)c;
    }

    public override void SetState(CHAR_ACTION_STATE s)
    {
        // A dummy may repeat its state, which starts the clips anew.
        if (s == state && !character.IsDummy)
            return;

        state = s;
        // Only a return from an attack sets the cool-down; an empty magazine makes it the reload
        // time.
        if (s == WEAPON_IDLE && PrevState == WEAPON_ATTACK)
        {
            var gun = character.EquipInfo;
            character.AttackDelayCoolTime = character.MagazineCount <= 0 ? gun.ReloadTime : gun.FireDelay;
        }
        else if (s == WEAPON_ATTACK && character.FindTarget(0) is null)
        {
            // Without a target the request ends in idling, and no cool-down is set.
            state = WEAPON_IDLE;
        }

        AnimateNewState();
    }

    public override void ToWork()
    {
        if (!character.IsDummy && BattleScene.Inst.Pc.IsAlive)
            UpdateState();
    }

    public override void UpdateMove() => Transform.SetX(BattleScene.Inst.Pc.X + character.OffsetX);

    public override void UpdateState()
    {
        if (state == WEAPON_IDLE)
            AttackWhenReady();
    }
}
