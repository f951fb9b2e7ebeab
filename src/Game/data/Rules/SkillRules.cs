namespace Brackwen.TBL.Rules;

/// <summary>Every skill can be applied, and the reels always have one to offer.</summary>
public sealed class SkillRules(TableSet content) : IRules
{
    // The draw gives its first candidate one chance too many and its last one too few, which large weights hide.
    private const int LeastWeight = 100;
    private const int Options = 3;

    public void Check()
    {
        content["Skill"].Rows.ForEach(CheckSkill);

        var freeChoices = content["Map"].Rows.FindAll(map => map["FreeSkill"].IsSet);
        foreach (var map in freeChoices)
            RequireOffer(map["FreeSkillIndex"], picksBefore: 0);
        foreach (var level in content["EXP"].Rows)
            RequireOffer(level["SkillGroup"], picksBefore: level.Key.Int - 1 + Math.Min(freeChoices.Count, 1));
    }

    private static void CheckSkill(Row skill)
    {
        skill["SkillType"].RequireOneOf<SKILL_TYPE>();
        skill["ValueDescType"].RequireOneOf<SKILL_DESC_TYPE>();
        skill["SkillColorType"].RequireOneOf<SKILL_COLOR_TYPE>();
        skill["Level"].RequireAboveZero();
        skill["Weight"].Require(skill["Weight"].Int >= LeastWeight, $"a weight is {LeastWeight} or more");
        skill["InitValue"].Require(skill["InitValue"].Items.Count > 0, "a skill needs a value");
        skill["IncValue"].Require(skill["IncValue"].Items.Count > 0, "a skill needs a value");
        skill["OptValue"].Require(skill["OptValue"].Items.Count >= Options, $"a skill needs {Options} values");
    }

    /// <summary>The fewest picks that take a skill off the reels. One with a condition may never be on them.</summary>
    private static int PicksToExhaust(Row skill)
    {
        if (skill["CondSkillID"].SetItems.Any() || skill["CondNoSkillID"].SetItems.Any())
            return 0;

        int levelsPerPick = skill["ADRate"].Int > 0 ? 2 : 1;
        return (skill["Level"].Int + levelsPerPick - 1) / levelsPerPick;
    }

    private void RequireOffer(Cell groupKey, int picksBefore)
    {
        if (content["SkillGroup"].Find(groupKey) is not { } group)
            return;

        int supply = group["SkillID"].SetItems.Select(content["Skill"].Find).OfType<Row>().Distinct().Sum(PicksToExhaust);
        groupKey.Require(supply > picksBefore, $"the group can run dry: {supply} picks empty it, {picksBefore} come before");
    }
}
