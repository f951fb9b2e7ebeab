namespace Brackwen;

public sealed partial class MonsterActionController
{
    private Transform? head;

    public void HideStunEffect() => EffectManager.ReleaseMarker(Effects.Stun, ref character.StunEffect);

    /// <summary>Runs the slow's timer and keeps its marker on the monster.</summary>
    public void UpdateMoveSpeedDec()
    {
        if (character.MoveSpdDecTime <= 0)
            return;

        character.MoveSpdDecTime -= Time.Delta;
        character.MoveSpeedDecEffect ??= EffectManager.Inst.GetEffect(Effects.Slow);
        if (character.MoveSpeedDecEffect is not { } marker)
            return;

        if (!marker.IsActive)
            marker.Transform.LocalScale = Transform.LocalScale;
        marker.Transform.Position = Transform.Position;
        marker.SetActive(character.MoveSpdDecTime > 0);
    }

    private void ShowStunEffect()
    {
        var overHead = head?.LocalPosition ?? default;
        character.StunEffect ??= EffectManager.Inst.GetEffect(Effects.Stun);
        character.StunEffect?.ShowAt(new Vector3(character.X, Transform.Position.Y + overHead.Y, overHead.Z));
    }

    /// <summary>Aims at where the gunner stands now, and shows where the missiles will go.</summary>
    private void FixAim()
    {
        character.TargetPos = Gunner.Transform.Position;
        for (int slot = 0; slot < character.Missiles.Length; slot++)
        {
            var missile = character.Missiles[slot];
            if (missile.IsStraight)
            {
                // A straight missile flies its whole range, wherever the gunner is.
                float range = character.MonsterInfo.AtkRange;
                var forward = new Vector3(-character.Facing, 0, 0);
                character.TargetPos = Transform.Position + forward * range;
                var marker = character.WarningEffect.Show(slot, Transform.Position + forward, range + 1);
                marker?.Get<WarningMarker>()?.ShowLane(character.X, character.TargetPos.X + forward.X * missile.Row.PowerScope);
            }
            else
            {
                character.WarningEffect.Show(slot, missile.LandingPoint(character.TargetPos), missile.Row.PowerScope);
            }
        }
    }

    // They track the gunner from the start: the monster's last aim may be anywhere.
    private void ShowAimingMarkers()
    {
        for (int slot = 0; slot < character.Missiles.Length; slot++)
            character.AttackReadyEffect.Show(slot, Gunner.Transform.Position, character.Missiles[slot].Row.PowerScope);
    }

    private void HideAttackMarkers()
    {
        character.WarningEffect.Hide();
        character.AttackReadyEffect.Hide();
    }
}
