namespace Brackwen;

/// <summary>
/// The account's level. Completing the table's last row stores a level one beyond it, which records that its reward is paid.
/// </summary>
public static class AccountLevels
{
    public static int Top => Sheet.TBL.AccountLevel.Count;

    /// <summary>The level as the player knows it, which always has a row.</summary>
    public static int Shown => Math.Min(UserData.Inst.level, Top);

    public static CAccountLevel Row => Sheet.TBL.AccountLevel[Shown];

    /// <summary>The experience gathered since the level began.</summary>
    public static long ExpInLevel => UserData.Inst.exp - (Shown > 1 ? Sheet.TBL.AccountLevel[Shown - 1].AccumEXP : 0);

    /// <summary>Raises the level as far as the experience reaches and pays each completed level's gold. Does not save.</summary>
    /// <returns>The gold paid, or null when the level did not rise.</returns>
    public static int? Advance()
    {
        var user = UserData.Inst;
        long? paid = null;
        foreach (var (level, row) in Sheet.TBL.AccountLevel)
        {
            if (level < user.level)
                continue;
            if (row.AccumEXP >= user.exp)
                break;

            user.level = level + 1;
            user.AddGold(row.RewardGold);
            paid = paid.GetValueOrDefault() + row.RewardGold;
        }

        return paid is { } sum ? int.CreateSaturating(sum) : null;
    }
}
