namespace Brackwen;

/// <summary>One missile of a monster's volley.</summary>
/// <param name="OffsetX">How far from the aim it lands.</param>
public sealed record MissileSlot(CProjectile Row, float OffsetX)
{
    public bool IsStraight => Row.Type == (int)PROJECTILE_TYPE.DIRECT_FIRING_MOVING;

    /// <summary>
    /// The missiles of a monster's row, in slot order, skipping the empty slots. A slot whose projectile has no row is
    /// left out; one without a position lands where the monster aims.
    /// </summary>
    /// <param name="report">Hears of each fault of the row.</param>
    public static MissileSlot[] Read(CMonster row, Action<string>? report = null)
    {
        List<MissileSlot> slots = [];
        foreach (var (i, id) in row.Projectile.Index())
        {
            if (id == 0)
                continue;

            if (!Sheet.TBL.Projectile.TryGetValue(id, out var projectile))
            {
                report?.Invoke($"Monster row {row.ID}: Projectile {id} has no Projectile row, so that missile is left out");
                continue;
            }

            if (i >= row.ProjectilePos.Count)
            {
                report?.Invoke(
                    $"Monster row {row.ID}: ProjectilePos has no entry for the missile in slot {i + 1}, so it lands on the aim");
            }

            slots.Add(new MissileSlot(projectile, row.ProjectilePos.ElementAtOrDefault(i)));
        }

        return [.. slots];
    }

    public Vector3 LandingPoint(Vector3 aim) => aim with { X = aim.X + OffsetX };
}
