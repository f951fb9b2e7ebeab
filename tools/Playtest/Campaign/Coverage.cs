/*
 * Collects ids in four sets while battles run, then compares them with the keys of the tables. A
 * campaign calls Observe after each frame of a running battle and Describe once at the end. Sets
 * make it harmless to see the same monster or gun again in later frames and runs.
 */
namespace Brackwen.Playtest;

/// <summary>How much of the tables' content a campaign has met.</summary>
public sealed class Coverage
{
    private readonly HashSet<int> monsters = [];
    private readonly HashSet<int> allies = [];
    private readonly HashSet<int> skills = [];
    private readonly HashSet<int> guns = [];

    public void Observe(BattleScene battle)
    {
        foreach (var monster in battle.MonSpawnMgr.ActiveMonsterList)
            monsters.Add(monster.Idx);
        foreach (int skill in UserData.Inst.LearnSkills.Keys)
            skills.Add(skill);
        ObserveGun(battle.Pc);
        foreach (var ally in battle.Pc.EquipNPCs)
        {
            allies.Add(ally.Idx);
            ObserveGun(ally);
        }
    }

    /// <summary>A line for each kind of content, with the ids that were missed. The tables must still be loaded.</summary>
    public List<string> Describe()
    {
        // These two characters are taken out of the wanted allies, or they would be listed as
        // missed.
        int[] notAllies = [(int)Sheet.Const(Consts.DefaultCharacter), (int)Sheet.Const(Consts.DummyCharacter)];
        return
        [
            Line("monsters met", monsters, Sheet.TBL.Monster.Keys),
            Line("allies hired", allies, Sheet.TBL.Character.Keys.Except(notAllies)),
            Line("skills learned", skills, Sheet.TBL.Skill.Keys),
            Line("guns fired", guns, Sheet.TBL.Equipment.Keys),
        ];
    }

    private static string Line(string what, HashSet<int> met, IEnumerable<int> all)
    {
        List<int> missed = [.. all.Except(met)];
        // The total is met plus missed, so an id that is absent from the table raises both
        // numbers: met 1, 2, 9 against keys 1, 2, 3 gives "3 of 4, not 3".
        return $"{what}: {met.Count} of {met.Count + missed.Count}"
            + (missed.Count > 0 ? $", not {string.Join(' ', missed)}" : "");
    }

    /// <summary>
    /// A gun counts once its shooter is attacking with a magazine that is no longer full; carrying
    /// it is not enough.
    /// </summary>
    private void ObserveGun(PC shooter)
    {
        if (shooter.ActionCtrl.State == CHAR_ACTION_STATE.WEAPON_ATTACK && shooter.MagazineCount < shooter.EquipInfo.Magazine)
            guns.Add(shooter.EquipInfo.Index);
    }
}
