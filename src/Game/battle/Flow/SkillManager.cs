using System.Runtime.InteropServices;

namespace Brackwen;

/// <summary>Draws the skills that the reels offer.</summary>
public sealed class SkillManager : BaseMono
{
    private readonly List<KeyValuePair<int, CSkill>> tempList = [];

    /// <summary>Whether a group has a skill left that the player may take now.</summary>
    public bool HasLearnSkill(int groupid) => Candidates(groupid).Any();

    /// <summary>Draws by weight a skill of the group that the player may take now; 0 when there is none.</summary>
    public int GetLearnSkill(int groupid)
    {
        List<CSkill> candidates = [.. Candidates(groupid)];
        int draw = Rng.Range(0, candidates.Sum(skill => skill.Weight));
        int sum = 0;
        foreach (var skill in candidates)
        {
            sum += skill.Weight;
            if (sum >= draw)
                return skill.Index;
        }

        return 0;
    }

    public bool IsPossibleLearn(CSkill learn)
    {
        var learned = UserData.Inst.LearnSkills;
        return BattleScene.Inst.Pc.CheckLearnSkillLevel(learn.Index, 1)
            && learn.CondSkillID.All(id => id == 0 || learned.ContainsKey(id))
            && learn.CondNoSkillID.All(id => id == 0 || !learned.ContainsKey(id));
    }

    /// <summary>Up to <paramref name="count"/> different skills, to decorate a reel with.</summary>
    public List<int> GetRandomSkill(int count)
    {
        if (tempList.Count == 0)
            tempList.AddRange(Sheet.TBL.Skill);
        Shuffle();
        return [.. tempList.Select(pair => pair.Key).Take(count)];
    }

    public void Shuffle() => Rng.Cosmetic.Shuffle(CollectionsMarshal.AsSpan(tempList));

    private IEnumerable<CSkill> Candidates(int groupid)
    {
        var members = Sheet.TBL.SkillGroup[groupid].SkillID;
        return Sheet.TBL.Skill.Values.Where(skill => members.Contains(skill.Index) && IsPossibleLearn(skill));
    }
}
