/*
 * Checks sequences of rows: keys that count up by one, and thresholds that rise from row to row.
 * The account, map and level sheets are read in sheet order, while the guns are first picked and
 * sorted by TableSet.PlayerGuns. Passives are checked for one row per type and for levels that
 * exist and hold enough values.
 */
namespace Brackwen.TBL.Rules;

/// <summary>Chapters, levels, passives and guns form ladders that the game can climb one key at a time.</summary>
public sealed class ProgressRules(TableSet content) : IRules
{
    public void Check()
    {
        foreach (string sheet in (string[])["Map", "EXP", "AccountLevel", "PassiveStat"])
            RequireLadder(content[sheet].Rows, first: 1);
        RequireRising(content["EXP"].Rows, "AccumEXP");
        RequireRising(content["AccountLevel"].Rows, "AccumEXP");
        CheckGuns();
        CheckPassives();
    }

    /// <summary>
    /// Only the first gap is reported, since the rows after it would mostly be off as well. Keys 1,
    /// 2, 4, 5 give one fault, at the 4, which should be 3.
    /// </summary>
    private static void RequireLadder(List<Row> rows, int first)
    {
        if (rows.Where((row, index) => row.Key.Int != first + index).FirstOrDefault() is { } gap)
            gap.Key.Require(false, $"the keys run from {first} without a gap, so this one is {first + rows.IndexOf(gap)}");
    }

    /// <summary>
    /// Equal numbers fail too: 0, 10, 10 is reported at the third row. The first row has nothing to
    /// be compared with.
    /// </summary>
    private static void RequireRising(List<Row> rows, string column)
    {
        foreach (var (before, row) in rows.Zip(rows.Skip(1)))
            row[column].Require(row[column].Number > before[column].Number, $"it must rise above the {before[column]} before it");
    }

    private void CheckGuns()
    {
        // The list is empty when the gunner is not found, as no key compares with null.
        if (content.PlayerGuns is not [var first, ..] guns)
            return;

        RequireLadder(guns, first.Key.Int);
        RequireRising(guns, "NeedADCount");
        // A row found here is one that another character carries, as PlayerGuns would otherwise
        // have included it.
        content["Equipment"].Find(guns[^1].Key.Int + 1)?.Key.Require(false, "the key after the player's last gun must be free");
    }

    private void CheckPassives()
    {
        var (passives, levels) = (content["Passive"], content["PassiveStat"]);
        var types = Enum.GetValues<PASSIVE_TYPE>().Where(type => type is >= PASSIVE_TYPE.ATK and <= PASSIVE_TYPE.AVOID).ToList();
        foreach (var type in types)
        {
            var ofType = passives.Where("Type", (int)type);
            passives.Require(ofType.Count > 0, $"there is no passive of the type {type}");
            foreach (var second in ofType.Skip(1))
                second["Type"].Require(false, $"there is another passive of the type {type}");
        }

        foreach (var passive in passives.Rows)
        {
            passive["Type"].RequireOneOf<PASSIVE_TYPE>();
            passive["MaxLevel"].RequireKeyOf(levels);
        }

        // Every level's list must cover all the types from ATK to AVOID; longer lists pass.
        foreach (var values in levels.Column("Value"))
            values.Require(values.Items.Count >= types.Count, $"it needs a value for each of the {types.Count} types");
    }
}
