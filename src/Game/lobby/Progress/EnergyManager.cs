namespace Brackwen;

/// <summary>The energy that a battle costs, which returns with the local clock. Saving is left to the callers.</summary>
public sealed class EnergyManager : MonoSingleton<EnergyManager>
{
    private bool isCharging;

    public static int Max => (int)Sheet.Const(Consts.MaxEnergy);

    /// <summary>The seconds in which one energy returns.</summary>
    public static int Period => (int)Sheet.Const(Consts.EnergyRegenTime);

    private static UserData Player => UserData.Inst;

    /// <summary>The caller has made sure that there is one to spend. A period that is running goes on.</summary>
    public void UseEnergy()
    {
        Player.energyCnt--;
        if (!isCharging)
            StartCharging(Time.LocalNow);
    }

    /// <summary>Grants what has returned since the record was last charged, and charges on from there.</summary>
    public void CalculateEnergy()
    {
        var now = Time.LocalNow;

        // A clock that was set back counts as no time at all.
        long elapsed = Math.Max(0, (long)(now - Player.ECST).TotalSeconds);
        var (periods, remainder) = Math.DivRem(elapsed, Period);
        Player.energyCnt = (int)Math.Min(Player.energyCnt + periods, Max);
        StartCharging(now.AddSeconds(-remainder));
    }

    /// <summary>One energy for a watched video, even above the cap.</summary>
    public void ChargeEnergy() => Player.energyCnt++;

    private void StartCharging(DateTime periodStart)
    {
        Player.ECST = periodStart;
        RestartRoutine(ChargeEnergy(periodStart.AddSeconds(Period)), nameof(ChargeEnergy));
    }

    private IEnumerator<Wait> ChargeEnergy(DateTime regenTime)
    {
        isCharging = true;

        // Read once, because there are no tables while the title loads new ones. It starts this routine over when it has them.
        var (max, period) = (Max, Period);
        while (true)
        {
            var now = Time.LocalNow;
            if (now >= regenTime)
            {
                Player.energyCnt = Math.Min(Player.energyCnt + 1, max);
                Player.ECST = now;
                if (Player.energyCnt >= max)
                    break;
                regenTime = now.AddSeconds(period);
            }

            yield return Wait.Seconds(1);
        }

        isCharging = false;
    }
}
