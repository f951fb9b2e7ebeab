using System.Globalization;

namespace Brackwen.TBL.Rules;

/// <summary>Every skill can be applied, and the reels always have one to offer.</summary>
public sealed class SkillRules(TableSet content) : IRules
{
    // The draw gives its first candidate one chance too many and its last one too few, which large weights hide.
    private const int LeastFairWeight = 100;
    private const int Options = 3;

    public void Check()
    {
        content["Skill"].Rows.ForEach(CheckSkill);
        content["SkillGroup"].Rows.ForEach(RequireDrawableTotal);

        var freeChoices = content["Map"].Rows.FindAll(map => map["FreeSkill"].IsSet);
        foreach (var map in freeChoices)
            RequireOffer(map["FreeSkillIndex"], picksBefore: 0);
        foreach (var level in content["EXP"].Rows)
            RequireOffer(level["SkillGroup"], picksBefore: level.Key.Int - 1 + Math.Min(freeChoices.Count, 1));
    }

    private static void CheckSkill(Row skill)
    {
        var (type, weight) = (skill["SkillType"], skill["Weight"]);
        type.Require(PC.HasSkillHandler(type.Int), $"no handler applies the type \"{type}\"");
        // The message and the effect of learning pass over a kind that they do not know, and the draw a skill with no level.
        skill["ValueDescType"].AdviseOneOf<SKILL_DESC_TYPE>("its message is shown unfilled");
        skill["SkillColorType"].AdviseOneOf<SKILL_COLOR_TYPE>("learning it shows no effect");
        skill["Level"].Advise(skill["Level"].Int > 0, "a level below 1 is never offered");

        // Weights below 0 can leave the draw without a candidate whose running sum reaches its number.
        if (weight.Require(weight.Int >= 0, "a weight is 0 or more"))
            weight.Advise(weight.Int >= LeastFairWeight, $"a weight is best {LeastFairWeight} or more, so that the draw is fair");
        skill["InitValue"].Require(skill["InitValue"].Items.Count > 0, "a skill needs a value");
        skill["IncValue"].Require(skill["IncValue"].Items.Count > 0, "a skill needs a value");
        skill["OptValue"].Require(skill["OptValue"].Items.Count >= Options, $"a skill needs {Options} values");
    }

    /// <summary>The draw sums, in an int, the weights of those skills of a group that may be taken now.</summary>
    private void RequireDrawableTotal(Row group)
    {
        long total = SkillsOf(group).Sum(skill => Math.Max(WeightOf(skill), 0));
        group["SkillID"].Require(total <= int.MaxValue, $"the weights of its skills add up to {total}, past {int.MaxValue}");
    }

    /// <summary>Read whole, as a float would round large weights.</summary>
    private static long WeightOf(Row skill) =>
        long.TryParse(skill["Weight"].Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out long weight) ? weight : 0;

    /// <summary>The fewest picks that take a skill off the reels. One with a condition may never be on them.</summary>
    private static int PicksToExhaust(Row skill)
    {
        if (skill["CondSkillID"].SetItems.Any() || skill["CondNoSkillID"].SetItems.Any())
            return 0;

        // A level below 1 is never on them, and takes no picks from the others.
        int levelsPerPick = skill["ADRate"].Int > 0 ? 2 : 1;
        return (Math.Max(skill["Level"].Int, 0) + levelsPerPick - 1) / levelsPerPick;
    }

    private void RequireOffer(Cell groupKey, int picksBefore)
    {
        if (content["SkillGroup"].Find(groupKey) is not { } group)
            return;

        int supply = SkillsOf(group).Sum(PicksToExhaust);
        groupKey.Require(supply > picksBefore, $"the group can run dry: {supply} picks empty it, {picksBefore} come before");
    }

    /// <summary>The rows of a group's skills, each once, as the draw takes them.</summary>
    private IEnumerable<Row> SkillsOf(Row group) =>
        group["SkillID"].SetItems.Select(content["Skill"].Find).OfType<Row>().Distinct();
}
