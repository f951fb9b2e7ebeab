/*
 * Draws the spray of an ally that holds weapon 14004 or 14005. OnShowEffect takes an effect from
 * EffectManager and starts a routine, in which CarryJet keeps the effect on the shooter until its
 * time is over and then releases it.
 */
namespace Brackwen;

// The jets of the two allies' guns that spray.
public partial class PC
{
    public const int FlameThrowerId = 14004;
    public const int WaterGunId = 14005;

    /// <summary>
    /// Outside the NPC type this is 0, which matches neither id, so no jet starts.
    /// </summary>
    private int AllyWeaponId => Type == CHARACTER_TYPE.NPC ? CharInfo.WeaponID : 0;

    public override void OnShowEffect(string effname)
    {
        if (AllyWeaponId == FlameThrowerId && EffectManager.Inst.GetEffect(Effects.FlameThrower) is { } flames)
            StartRoutine(UpdateFlameThrow(flames));
        else if (AllyWeaponId == WaterGunId && EffectManager.Inst.GetEffect(Effects.WaterGun) is { } water)
            StartRoutine(UpdateWaterGun(water));
    }

    private IEnumerator<Wait> UpdateFlameThrow(SceneObject effect)
    {
        SoundManager.Inst.PlayEffect(Sounds.Flamethrower, EffectManager.Inst.EffectTime[effect.Name]);
        return CarryJet(effect);
    }

    private IEnumerator<Wait> UpdateWaterGun(SceneObject effect) => CarryJet(effect);

    private IEnumerator<Wait> CarryJet(SceneObject effect)
    {
        // One frame is taken off before the first pass, so an effect time no longer than a frame
        // goes straight to the release.
        for (float left = EffectManager.Inst.EffectTime[effect.Name] - Time.Delta; left > 0; left -= Time.Delta)
        {
            effect.Transform.SetScaleX(Facing);
            effect.ShowAt(Transform.Position);
            yield return Wait.NextFrame;
        }

        EffectManager.Inst.ReleaseEffect(effect.Name, effect);
    }
}
