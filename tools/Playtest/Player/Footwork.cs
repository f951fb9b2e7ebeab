namespace Brackwen.Playtest;

/// <summary>
/// Decides which arrow to hold. It knows where the gunner is now, and everything else only after a reaction time.
/// </summary>
internal sealed class Footwork(ArrowUse arrows)
{
    /// <summary>With the wait for the next glance, a reaction takes a quarter of a second on average.</summary>
    private const double Lag = 0.2;

    /// <summary>A marker goes out while its missile is still in the air.</summary>
    private const double MarkerMemory = 0.4;

    // What a few runs teach about the field, in world units.
    private const float FieldEnd = 24.5f;
    private const float NearestApproach = 2.2f;
    private const float LongestDodge = 2.6f;
    private const float DodgeMargin = 0.1f;
    private const float SwingReach = 2.4f;
    private const float HugeSwingReach = 4;
    private const float TurnThreshold = 1;

    private readonly List<Glance> glances = [];

    /// <returns>-1 for the left arrow, +1 for the right one, 0 for neither.</returns>
    public int Choose(Glance now)
    {
        glances.Add(now);
        glances.RemoveAll(glance => glance.Moment < now.Moment - Lag - MarkerMemory);
        if (arrows == ArrowUse.Never || glances.FindLast(glance => glance.Moment <= now.Moment - Lag) is not { } seen)
            return 0;
        if (seen.WaitingAllyX is { } allyX)
            return Math.Sign(allyX - now.GunnerX);
        if (arrows == ArrowUse.OnlyToRescue)
            return 0;

        return LeaveMarkers(seen, now) ?? AvoidSwing(seen, now.GunnerX) ?? TurnToThreat(seen, now);
    }

    /// <summary>Backs away from a boss's blow, and from any other when that does not turn the gun away from it.</summary>
    private static int? AvoidSwing(Glance seen, float x)
    {
        foreach (var monster in seen.Monsters)
        {
            if (!monster.IsWindingUp || Math.Abs(monster.X - x) > (monster.IsHuge ? HugeSwingReach : SwingReach))
                continue;

            int away = monster.X > x ? -1 : 1;
            bool isBackClear = float.IsInfinity(seen.Gap(x, away)) && !seen.HasSign(away);
            if ((monster.IsHuge || isBackClear) && Room(seen, x, away) > 0)
                return away;
        }

        return null;
    }

    private static int TurnToThreat(Glance seen, Glance now)
    {
        int back = -now.GunnerSide;
        float ahead = seen.Gap(now.GunnerX, -back);
        float behind = seen.Gap(now.GunnerX, back);
        bool isOnlySignBehind = float.IsInfinity(ahead) && seen.HasSign(back) && !seen.HasSign(-back);
        return behind < ahead - TurnThreshold || isOnlySignBehind ? back : 0;
    }

    /// <summary>How far the gunner can walk to one side.</summary>
    private static float Room(Glance seen, float x, int side) =>
        Math.Min(FieldEnd - x * side, seen.Gap(x, side) - NearestApproach);

    private int? LeaveMarkers(Glance seen, Glance now)
    {
        float x = now.GunnerX;
        int front = now.GunnerSide;
        float forwards = WayOut(front);
        float backwards = WayOut(-front);
        if (forwards == 0 || float.IsInfinity(Math.Min(forwards, backwards)))
            return null;
        return forwards <= backwards ? front : -front;

        float WayOut(int side)
        {
            float limit = Math.Clamp(Room(seen, x, side), 0, LongestDodge);
            for (float way = 0; way <= limit; way += DodgeMargin)
            {
                if (!IsMarked(x + way * side, seen.Moment))
                    return way;
            }

            return float.PositiveInfinity;
        }
    }

    private bool IsMarked(float x, double until) => glances.Exists(glance =>
        glance.Moment <= until
        && glance.Markers.Exists(marker => x > marker.Left - DodgeMargin && x < marker.Right + DodgeMargin));
}
