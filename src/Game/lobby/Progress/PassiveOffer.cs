namespace Brackwen;

/// <summary>Where the player stands with one passive, and on what terms its next level is sold.</summary>
public readonly record struct PassiveOffer(CPassive Passive)
{
    public int Level => UserData.Inst.stats.GetValueOrDefault(Passive.Index);

    /// <summary>The bonus of the level owned, as a fraction.</summary>
    public float Bonus => Level > 0 ? Stat.Value[Passive.Type - 1] : 0;

    public bool IsMaxed => Level > 0 && Level >= Passive.MaxLevel;

    /// <summary>The account level holds it back. It never does for the first purchase.</summary>
    public bool IsCapped => Level > 0 && !IsMaxed && Level >= AccountLevels.Row.PassiveLimit;

    public bool IsOnSale => !IsMaxed && !IsCapped;

    /// <summary>A level is priced by the row of the one before it, so the first two cost the same.</summary>
    public int Price => Stat.NeedGold;

    public bool CanBuy => IsOnSale && UserData.Inst.gold >= Price;

    // Older tables may end below the level owned. Their last row then stands in, and the record keeps the level.
    private CPassiveStat Stat => Sheet.TBL.PassiveStat[Math.Clamp(Level, 1, Sheet.TBL.PassiveStat.Count)];
}
