/*
 * Plays an ally's clips on the upper body and turns their events into shots and effects.
 * UpdateUpperAnim waits for the clip to end, then writes State, so that
 * NPCActionController.SetState can start the cool-down after an attack.
 */
using static Brackwen.CHAR_ACTION_STATE;

namespace Brackwen;

/// <summary>Allies have one attack clip, no reload clip, and play on in every battle state.</summary>
public sealed class NPCAnimController : PCAnimController
{
    private NPC character = null!;

    public override void Init(Character c)
    {
        // Set ahead of base.Init, since InitAnimList needs it.
        character = (NPC)c;
        base.Init(c);
    }

    public override void InitAnimList() => ReadAnimList(character.CharInfo.AniID);

    public override void SetAnimation()
    {
        var state = character.ActionCtrl.State;
        if (!aniNameList.ContainsKey(state))
            return;

        // Only an appearing ally gets a lower clip here; StandStill follows once that state's
        // upper clip is over.
        if (state == APPEAR)
            SetLowerAnim(APPEAR, isLoop: false, 1, isBackStep: false);
        SetUpperAnim(state, isLoop: state == WEAPON_IDLE, 1);
    }

    public override void HandleEvent(SkeletonTrack trackEntry, SkeletonEvent e)
    {
        if (e.Name.Contains(FrontHitEvent))
            character.OnAttack(isFront: true);
        else if (e.Name.Contains(EffectEvent))
            character.OnShowEffect(e.Text);
    }

    public override void ToWork() => UpdateUpperAnim();

    public override void UpdateUpperAnim()
    {
        if (!CountDownUpperClip())
            return;

        if (character.ActionCtrl.State == APPEAR)
        {
            StandStill();
            character.ShowRescueMarker();
        }

        if (character.ActionCtrl.State is WEAPON_ATTACK or APPEAR)
            character.ActionCtrl.State = WEAPON_IDLE;
    }

    /// <summary>
    /// Throws for a state without a clip, which SetAnimation rules out beforehand.
    /// </summary>
    public override string GetConvertUpperName(CHAR_ACTION_STATE state) => aniNameList[state];
}
