/*
 * Holds the rigs of the gunner, the allies and the monsters to what the code needs of them. Check
 * loads three rigs by name and hands them on: the gunner has its own, the other characters are all
 * checked against the ally rig, and a monster is checked against the rig that its row names. These
 * paths meet in CheckClips, which asks the Figure for points, attack events and deaths.
 */
namespace Brackwen.Playtest;

/// <summary>
/// The rigs have the points, clips and events that the code uses. What the tables name in them is the shared rules' to check.
/// </summary>
public sealed class FigureRules(Content content) : IRules
{
    private const string Shot = AnimController.FrontHitEvent;
    private const string BackShot = AnimController.BackHitEvent;
    private const string Knife = AnimController.KnifeEvent;
    private const string Flash = AnimController.EffectEvent;

    private static readonly (string Clip, string[] Events)[] SkillAttacks =
    [
        ("attack_double01", [Shot, Knife]),
        ("attack_ambidexter01", [Shot, BackShot, Knife]),
        ("attack_TwoPlusOne01", [Shot, BackShot, Knife]),
        ("attack_ambidexter02", [Shot, BackShot, Knife]),
    ];

    public void Check()
    {
        Figure gunner = Load("Gunner"), ally = Load("Ally"), legs = Load("Legs");
        CheckGunner(gunner, legs);
        // Without a gunner row this filter drops nothing, and CheckGunner still checks the skill
        // clips and the legs.
        foreach (var character in content["Character"].Rows.Where(character => character != content.Gunner))
            CheckClips(character, firstAddedByCode: CHAR_ACTION_STATE.RELOAD, [Shot, Flash], ally);
        content["Monster"].Rows.ForEach(CheckMonster);
    }

    private Figure Load(string rig) => new(SkeletonData.Load(rig), content);

    private void CheckGunner(Figure top, Figure legs)
    {
        if (content.Gunner is { } gunner)
            CheckClips(gunner, firstAddedByCode: CHAR_ACTION_STATE.RELOAD, [Shot, Knife], top);

        legs.RequireClip("walk_back");
        // RequireClip runs as the filter, so a clip that is missing is not asked for its events as
        // well.
        foreach (var (clip, events) in SkillAttacks.Where(attack => top.RequireClip(attack.Clip)))
            top.RequireAttack(clip, events);
    }

    private void CheckMonster(Row monster)
    {
        // A monster whose rig does not load is passed over here without a report.
        if (Resources.Load<SkeletonData>($"Rigs/{monster["PrefabName"]}") is not { } rig)
            return;

        string[] events = monster.Key.Int == Monster.CannoneerId ? [Shot, Flash] : [Shot];
        CheckClips(monster, firstAddedByCode: CHAR_ACTION_STATE.WEAPON_ATTACK_READY, events, new Figure(rig, content));
    }

    private void CheckClips(Row owner, CHAR_ACTION_STATE firstAddedByCode, string[] events, Figure body)
    {
        body.RequirePoints();
        if (FigureRowRules.ClipsOf(content, owner, firstAddedByCode) is not { } clips)
            return;

        // The clips are indexed by the number of the state, so their order must follow
        // CHAR_ACTION_STATE.
        body.RequireAttack(clips[(int)CHAR_ACTION_STATE.WEAPON_ATTACK].Text, events);
        body.RequireDeath(clips[(int)CHAR_ACTION_STATE.DIE].Text);
        body.RequireDeath(clips[(int)CHAR_ACTION_STATE.SKILL_DIE].Text);
    }
}
