/*
 * Checks a saved run against the loaded tables and describes the first thing that no longer fits.
 * Misfits is a lazy iterator and FindMisfit takes one result, so checks after the first misfit
 * don't run. The map comes first because the stage checks need its list; waves, skills and allies
 * follow.
 */
namespace Brackwen;

/// <summary>The tables may have been replaced between the saving of a run and its resumption.</summary>
internal static class SavedRun
{
    /// <summary>Why the run in progress cannot be played to its end with the loaded tables; null when it can.</summary>
    public static string? FindMisfit(UserData save) => Misfits(save, Sheet.TBL).FirstOrDefault();

    private static IEnumerable<string> Misfits(UserData save, TBL.Reader tables)
    {
        int mapId = save.SelectMapIdx;
        if (!tables.Map.ContainsKey(mapId) || !tables.Gens.Stage.TryGetValue(mapId, out var stages))
        {
            yield return $"there is no map {mapId}";
            yield break;
        }

        // Stages count from 1, so on a map of five the valid range is 1 to 5.
        if (save.CurStageIdx < 1 || save.CurStageIdx > stages.Count)
            yield return $"map {mapId} has no stage {save.CurStageIdx}";
        if (save.CurLevel < 1)
            yield return $"there is no level {save.CurLevel}";

        foreach (var (type, ids) in save.StageTypeIds)
        {
            foreach (int id in ids.Where(id => !tables.StageType.TryGetValue(id, out var row) || row.StageType != type))
                yield return $"there is no wave {id} of type {type}";
        }

        // Counts the waves still needed by type, the current stage included. At stage 3 of 5, two
        // stages are skipped and three counted; if two of those share a type, the save must hold
        // at least two ids for it.
        foreach (var (type, needed) in stages.Skip(save.CurStageIdx - 1).CountBy(stage => stage.StageType ?? ""))
        {
            if (!save.StageTypeIds.TryGetValue(type, out var ids) || ids.Count < needed)
                yield return $"too few waves of type {type} are left";
        }

        foreach (int id in save.LearnSkills.Keys)
        {
            if (!tables.Skill.TryGetValue(id, out var skill))
                yield return $"there is no skill {id}";
            else if (SkillRow.Fault(skill) is { } fault)
                yield return fault;
        }

        foreach (int id in save.SaveNpcIds.Where(id => !tables.Character.ContainsKey(id)))
            yield return $"there is no ally {id}";
        // Repeated ids count once, so the limit is on different allies.
        if (save.SaveNpcIds.Distinct().Count() > GameInfo.NPC_OFFSET.Count)
            yield return "it has too many allies";
    }
}
