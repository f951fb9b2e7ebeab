namespace Brackwen.Playtest;

/// <summary>How far a save has come. Both shares run from 0, as in a new game, to 1 for all that there is.</summary>
/// <param name="Strength">The share of the guns, the account levels and the passives.</param>
public readonly record struct HeadStart(float Chapters, float Strength)
{
    public static HeadStart None => default;

    public static HeadStart Everything => new(1, 1);

    /// <summary>Turns the record of a new player into this one, and saves it.</summary>
    internal void Give()
    {
        var (player, tables) = (UserData.Inst, Sheet.TBL);
        int guns = Enumerable.Range(player.equipId, tables.Equipment.Count).TakeWhile(tables.Equipment.ContainsKey).Count();
        player.SelectMapIdx = player.lastMapIdx = ShareOf(tables.Map.Count, Chapters);
        player.level = ShareOf(AccountLevels.Top, Strength);
        player.gold = player.exp = (uint)(AccountLevels.Row.AccumEXP - 1);
        player.equipId += ShareOf(guns, Strength) - 1;
        player.watchAdCnt = Armory.Current.NeedADCount;
        foreach (var passive in tables.Passive.Values)
            player.stats[passive.Index] = Math.Min(AccountLevels.Row.PassiveLimit, passive.MaxLevel) - 1;
        player.SaveData();
    }

    private static int ShareOf(int count, float share) => Math.Max(1, (int)MathF.Ceiling(share * count));
}
