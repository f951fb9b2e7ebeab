namespace Brackwen;

/// <summary>One missile of a monster's volley.</summary>
/// <param name="OffsetX">How far from the aim it lands.</param>
public sealed record MissileSlot(CProjectile Row, float OffsetX)
{
    public bool IsStraight => Row.Type == (int)PROJECTILE_TYPE.DIRECT_FIRING_MOVING;

    public Vector3 LandingPoint(Vector3 aim) => aim with { X = aim.X + OffsetX };
}
