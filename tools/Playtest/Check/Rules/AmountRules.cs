/*
 * Counts what the tables offer and reports a fault where a count falls below its minimum. Check
 * handles the short counts itself and leaves chapters, monsters and guns to methods of their own.
 * Besides counting, it looks for content that a player could not meet, such as an ally in no
 * shelter or a monster in no wave. Most counts go through Kinds, so that rows sharing a look or a
 * sound count once.
 */
namespace Brackwen.Playtest;

/// <summary>The game has its full amount of content. More is welcome.</summary>
public sealed class AmountRules(Content content) : IRules
{
    private const int StagesInChapter = 20;

    public void Check()
    {
        RequireCount("Map", "chapters", 5, content["Map"].Rows.Count);
        content["Map"].Rows.ForEach(CheckChapter);
        CheckMonsters();
        CheckGuns();

        var sheltered = content.Shelters.SelectMany(shelter => shelter["MobID"].SetItems).Select(ally => ally.Text).ToList();
        content.Allies.ForEach(ally => ally.Key.Require(sheltered.Contains(ally.Key.Text), "no shelter has this ally"));
        RequireCount("Character", "allies with a look of their own", 6, Kinds(content.Allies, "LookID"));
        RequireCount("Character", "allies with a gun of their own", 6, Kinds(content.Allies, "WeaponID"));

        // Skills count by what the groups offer, so one that stands only in the Skill sheet adds
        // nothing. OfType drops the null that Find gives for an unknown id.
        var offered = content["SkillGroup"].Column("SkillID").SelectMany(skills => skills.SetItems).Select(content["Skill"].Find);
        RequireCount("SkillGroup", "skill types on offer", 27, Kinds(offered.OfType<Row>(), "SkillType"));
        // The minimum is the number of skills itself, so two skills with the same icon are a
        // fault.
        RequireCount("Skill", "skill icons", content["Skill"].Rows.Count, Kinds(content["Skill"].Rows, "Icon"));

        RequireCount("Passive", "passives of 30 levels", 6, content["Passive"].Rows.Count(row => row["MaxLevel"].Int >= 30));
        RequireCount("AccountLevel", "account levels", 30, content["AccountLevel"].Rows.Count);
        // A missing row counts as 0 and fails the minimum.
        RequireCount("Const", "units of energy", 5, content["Const"].Find(Consts.MaxEnergy)?["Value"].Int ?? 0);
        RequireCount("Sound", "pieces of music", 2, Kinds(content["Sound"].Where("Type", (int)SOUND_PATH_TYPE.Bgm), "Resource"));
        foreach (string language in (string[])["KO", "EN", "CNS", "CNT", "JP"])
            content["Global"].RequireRow(language, "a language");
    }

    /// <summary>
    /// Counts different texts in a column: A, A, B gives 2. An empty cell counts as a kind too.
    /// </summary>
    private static int Kinds(IEnumerable<Row> rows, string column) => rows.DistinctBy(row => row[column].Text).Count();

    /// <summary>
    /// The fixed plan of a chapter by stage number: shelters at 4, 9 and 14, bosses at 10 and 20,
    /// ordinary waves elsewhere. StagesInChapter has to agree with it.
    /// </summary>
    private static STAGE_GROUP GroupAt(int position) =>
        position switch { 4 or 9 or 14 => STAGE_GROUP.SHELTER, 10 or 20 => STAGE_GROUP.BOSS, _ => STAGE_GROUP.NORMAL };

    private void RequireCount(string sheet, string what, int least, int count) =>
        content[sheet].Require(count >= least, $"{what}: {count}, where {least} are wanted");

    private void CheckChapter(Row map)
    {
        var stages = content["Stage"].Where("MapID", map.Key);
        map.Key.Require(stages.Count == StagesInChapter, $"a chapter has {StagesInChapter} stages, not {stages.Count}");
        map["FreeSkill"].Require(map["FreeSkill"].IsSet, "a chapter starts with a free skill");
        foreach (var stage in stages)
        {
            var group = GroupAt(stage["StageID"].Int);
            stage["StageGroup"].Require(stage["StageGroup"].Is(group), $"stage {stage["StageID"]} of a chapter is {group}");
        }

        // Stages of one type draw on the same pool, which must hold at least one wave more than
        // there are such stages: 6 stages need 7 waves. With just 6, a run could use up the whole
        // pool. The fault is put at the last stage of the type.
        foreach (var ofType in stages.GroupBy(stage => stage["StageType"].Text))
        {
            var last = ofType.Last();
            last["StageType"].Require(content.PoolOf(last).Count > ofType.Count(), "a type has more waves than a run uses");
        }
    }

    private void CheckMonsters()
    {
        var stages = content["Stage"].Rows;
        var common = MonstersIn(stages.Where(stage => stage["StageGroup"].Is(STAGE_GROUP.NORMAL))).ToList();
        var all = MonstersIn(stages).ToList();
        RequireCount("Monster", "monsters in ordinary waves", 12, Kinds(common, "PrefabName"));
        // Figures seen in any wave, less those seen in ordinary ones: 17 in all and 12 ordinary
        // leave 5. A boss that borrows an ordinary monster's figure adds nothing here.
        RequireCount("Monster", "bosses with a figure of their own", 5, Kinds(all, "PrefabName") - Kinds(common, "PrefabName"));
        content["Monster"].Rows.ForEach(monster => monster.Key.Require(all.Contains(monster), "no wave has this monster"));

        // Gathers the monsters of the chapters so far, in the order of the Map sheet. After a
        // chapter with A and B, one with B and C passes and one with B alone does not. A chapter
        // without any monsters fails as well.
        var met = new HashSet<Row>();
        foreach (var map in content["Map"].Rows)
        {
            var ordinary = content["Stage"].Where("MapID", map.Key).Where(stage => stage["StageGroup"].Is(STAGE_GROUP.NORMAL));
            var monsters = MonstersIn(ordinary).ToList();
            map.Key.Require(!met.IsSupersetOf(monsters), "the chapter brings no new monster");
            // This must follow the check, or every chapter would seem to bring nothing new.
            met.UnionWith(monsters);
        }
    }

    /// <summary>
    /// The monsters in the waves that these stages can draw, each once. Ids without a row in the
    /// Monster sheet are passed over.
    /// </summary>
    private IEnumerable<Row> MonstersIn(IEnumerable<Row> stages) => stages
        .SelectMany(content.PoolOf).Distinct()
        .SelectMany(wave => wave["MobID"].SetItems)
        .Select(content["Monster"].Find).OfType<Row>().Distinct();

    private void CheckGuns()
    {
        var guns = content.PlayerGuns;
        var flights = guns.Select(gun => content["Projectile"].Find(gun["Projectile"])).OfType<Row>();
        // Splits the guns into those of reload type 1 and all others, so the count is 2 at most
        // and types 2 and 3 count as one clip.
        var reloads = guns.DistinctBy(gun => gun["ReloadAniType"].Int == 1);
        RequireCount("Equipment", "player's guns with a look of their own", 8, Kinds(guns, "Icon"));
        RequireCount("Equipment", "player's guns with a sound of their own", 8, Kinds(guns, "FireSound"));
        RequireCount("Equipment", "range types among the player's guns", 3, Kinds(guns, "TargetRangeType"));
        RequireCount("Equipment", "kinds of flight among the player's guns", 2, Kinds(flights, "Type"));
        RequireCount("Equipment", "reload clips among the player's guns", 2, reloads.Count());
    }
}
