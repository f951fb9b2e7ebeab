namespace Brackwen.Playtest;

/// <summary>The rigs have what the tables name in them, and the points, clips and events that the code uses.</summary>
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

    private static readonly CHAR_ACTION_STATE[] LegStates =
        [CHAR_ACTION_STATE.WEAPON_IDLE, CHAR_ACTION_STATE.WEAPON_WALK, CHAR_ACTION_STATE.DIE, CHAR_ACTION_STATE.APPEAR];

    public void Check()
    {
        Figure gunner = Load("Gunner"), ally = Load("Ally"), legs = Load("Legs");
        CheckGunner(gunner, legs);
        foreach (var character in content["Character"].Rows.Where(character => character != content.Gunner))
            CheckAlly(character, ally, legs);
        foreach (var look in content["BeautyItem"].Rows)
            CheckLook(look, ally, legs);
        content["Monster"].Rows.ForEach(CheckMonster);
    }

    private static void CheckLook(Row look, Figure top, Figure legs)
    {
        look["AttachmentName"].RequireAsLongAs(look["SlotName"]);
        var worn = look["SlotName"].Items.Zip(look["AttachmentName"].Items).Where(pair => pair.First.IsSet);
        foreach (var (slot, attachment) in worn)
            (slot.Text.Contains("leg") || slot.Text.Contains("shoe") ? legs : top).RequireAttachment(slot, attachment);
    }

    private Figure Load(string rig) => new(SkeletonData.Load(rig), content);

    private void CheckGunner(Figure top, Figure legs)
    {
        if (content.Gunner is { } gunner)
            CheckClips(gunner, firstAddedByCode: CHAR_ACTION_STATE.RELOAD, [Shot, Knife], top, legs);

        legs.RequireClip("walk_back");
        foreach (var (clip, events) in SkillAttacks.Where(attack => top.RequireClip(attack.Clip)))
            top.RequireAttack(clip, events);
        foreach (var gun in content.PlayerGuns)
        {
            top.RequireSkin(gun["Icon"]);
            top.RequireClip(gun["ReloadAniType"], gun["ReloadAniType"].Int == 1 ? "reload01" : "reload02");
        }
    }

    private void CheckAlly(Row character, Figure top, Figure legs)
    {
        CheckClips(character, firstAddedByCode: CHAR_ACTION_STATE.RELOAD, [Shot, Flash], top, legs);
        const int parts = (int)CHAR_PART.TOTAL;
        character["LookID"].Require(character["LookID"].Items.Count == parts, $"it needs an entry for each of the {parts} parts");
        if (content["Equipment"].Find(character["WeaponID"]) is { } gun)
            top.RequireAttachment(gun["WpnType"], gun["Icon"]);
    }

    private void CheckMonster(Row monster)
    {
        if (Resources.Load<SkeletonData>($"Rigs/{monster["PrefabName"]}") is not { } rig)
        {
            monster["PrefabName"].Require(false, $"there is no rig \"{monster["PrefabName"]}\"");
            return;
        }

        var figure = new Figure(rig, content);
        string[] events = monster.Key.Int == Monster.CannoneerId ? [Shot, Flash] : [Shot];
        CheckClips(monster, firstAddedByCode: CHAR_ACTION_STATE.WEAPON_ATTACK_READY, events, figure);
        if (monster["DefaultSkin"].IsSet)
            figure.RequireSkin(monster["DefaultSkin"]);
        if (monster["AtkLoopTime"].Number > 0)
        {
            figure.RequireClip(monster["AtkLoopTime"], "attack_ready");
            figure.RequireClip(monster["AtkLoopTime"], "attack_loop");
        }
    }

    /// <param name="firstAddedByCode">The list must end before this state, whose clip the code names itself.</param>
    private void CheckClips(Row owner, CHAR_ACTION_STATE firstAddedByCode, string[] events, Figure body, Figure? legs = null)
    {
        body.RequirePoints();
        if (content["Ani"].Find(owner["AniID"])?["AniList"] is not { Items: var clips } list)
            return;

        int least = (int)CHAR_ACTION_STATE.PUSHED_OUT + 1, most = (int)firstAddedByCode;
        if (!list.Require(clips.Count >= least && clips.Count <= most, $"a {owner.Table.Name} has {least} to {most} entries"))
            return;

        clips.ForEach(clip => body.RequireClip(clip, clip.Text));
        body.RequireAttack(clips[(int)CHAR_ACTION_STATE.WEAPON_ATTACK].Text, events);
        body.RequireDeath(clips[(int)CHAR_ACTION_STATE.DIE].Text);
        body.RequireDeath(clips[(int)CHAR_ACTION_STATE.SKILL_DIE].Text);
        foreach (var clip in clips.Where((_, state) => LegStates.Contains((CHAR_ACTION_STATE)state)))
            legs?.RequireClip(clip, clip.Text);
    }
}
