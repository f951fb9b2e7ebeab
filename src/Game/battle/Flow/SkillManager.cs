using System.Runtime.InteropServices;

namespace Brackwen;

/// <summary>Draws the skills that the reels offer.</summary>
public sealed class SkillManager : BaseMono
{
    private readonly List<KeyValuePair<int, CSkill>> tempList = [];
    private HashSet<int>? unfit;

    /// <summary>The skills whose rows the gunner cannot apply, found once a battle.</summary>
    private HashSet<int> Unfit => unfit ??= FindUnfit();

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

    /// <summary>A group that has no row offers nothing, and neither does a skill that the gunner cannot apply.</summary>
    private IEnumerable<CSkill> Candidates(int groupid)
    {
        List<int> members = Sheet.TBL.SkillGroup.TryGetValue(groupid, out var group) ? group.SkillID : [];
        return Sheet.TBL.Skill.Values
            .Where(skill => members.Contains(skill.Index) && !Unfit.Contains(skill.Index) && IsPossibleLearn(skill));
    }

    private static HashSet<int> FindUnfit()
    {
        HashSet<int> ids = [];
        foreach (var skill in Sheet.TBL.Skill.Values)
        {
            if (SkillRow.Fault(skill) is not { } fault)
                continue;

            Log.Warning($"{fault}, so it is never offered.");
            ids.Add(skill.Index);
        }

        return ids;
    }
}
