namespace Brackwen.Playtest;

/// <summary>What a player has earned and can never lose again. Gold, which can be spent, is the <see cref="Ledger"/>'s.</summary>
internal readonly record struct Possessions(int Chapters, int Gun, int Passives)
{
    public static Possessions Of(UserData record)
    {
        int passives = 0;
        foreach (int level in record.stats.Values)
            passives += level;
        return new Possessions(record.lastMapIdx, record.equipId, passives);
    }

    public bool Includes(Possessions earlier) =>
        Chapters >= earlier.Chapters && Gun >= earlier.Gun && Passives >= earlier.Passives;
}
