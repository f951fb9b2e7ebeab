namespace Brackwen.TBL.Rules;

/// <summary>
/// Every clip, skin, slot and attachment that a row names or calls for is in its figure's rig. A figure that lacks one logs
/// an error each time it is asked for it, and a gunner without the clip of an action never gets past it.
/// </summary>
public sealed class FigureRowRules(TableSet content) : IRules
{
    public void Check()
    {
        SkeletonData top = SkeletonData.Load("Gunner"), ally = SkeletonData.Load("Ally"), legs = SkeletonData.Load("Legs");

        // Without the gunner's row it is not known which character is the gunner; another rule reports that row.
        if (content.Gunner is { } gunner)
        {
            CheckClips(gunner, firstAddedByCode: CHAR_ACTION_STATE.RELOAD, top, legs);
            foreach (var gun in content.PlayerGuns)
            {
                RequireSkin(top, gun["Icon"]);
                RequireClip(top, gun["ReloadAniType"], gun["ReloadAniType"].Int == 1 ? "reload01" : "reload02");
            }

            foreach (var character in content["Character"].Rows.Where(character => character != gunner))
                CheckAlly(character, ally, legs);
        }

        foreach (var look in content["BeautyItem"].Rows)
            CheckLook(look, ally, legs);
        content["Monster"].Rows.ForEach(CheckMonster);
    }

    /// <summary>The clips of the row's actions, or null when its list is not one that the code can play.</summary>
    /// <param name="firstAddedByCode">The list must end before this state, whose clip the code names itself.</param>
    public static List<Cell>? ClipsOf(TableSet content, Row owner, CHAR_ACTION_STATE firstAddedByCode)
    {
        if (content["Ani"].Find(owner["AniID"])?["AniList"] is not { Items: var clips } list)
            return null;

        int least = (int)CHAR_ACTION_STATE.PUSHED_OUT + 1, most = (int)firstAddedByCode;
        return list.Require(clips.Count >= least && clips.Count <= most, $"a {owner.Table.Name} has {least} to {most} entries")
            ? clips
            : null;
    }

    /// <summary>The actions that the legs play along with the body.</summary>
    public static bool IsLegState(int state) => (CHAR_ACTION_STATE)state
        is CHAR_ACTION_STATE.WEAPON_IDLE or CHAR_ACTION_STATE.WEAPON_WALK or CHAR_ACTION_STATE.DIE or CHAR_ACTION_STATE.APPEAR;

    private static void RequireClip(SkeletonData rig, Cell cause, string clip) =>
        cause.Require(rig.HasClip(clip), $"{rig.Name} has no clip \"{clip}\"");

    private static void RequireSkin(SkeletonData rig, Cell skin) =>
        skin.Require(rig.HasSkin(skin.Text), $"{rig.Name} has no skin \"{skin}\"");

    private static void RequireAttachment(SkeletonData rig, Cell slot, Cell attachment)
    {
        if (rig.FindSlot(slot.Text) is { } found)
            attachment.Require(found.IndexOf(attachment.Text) >= 0, $"{rig.Name}'s slot \"{slot}\" has no \"{attachment}\"");
        else
            slot.Require(false, $"{rig.Name} has no slot \"{slot}\"");
    }

    private static void CheckLook(Row look, SkeletonData top, SkeletonData legs)
    {
        look["AttachmentName"].RequireAsLongAs(look["SlotName"]);
        var worn = look["SlotName"].Items.Zip(look["AttachmentName"].Items).Where(pair => pair.First.IsSet);
        foreach (var (slot, attachment) in worn)
            RequireAttachment(slot.Text.Contains("leg") || slot.Text.Contains("shoe") ? legs : top, slot, attachment);
    }

    private void CheckAlly(Row character, SkeletonData top, SkeletonData legs)
    {
        CheckClips(character, firstAddedByCode: CHAR_ACTION_STATE.RELOAD, top, legs);
        const int parts = (int)CHAR_PART.TOTAL;
        character["LookID"].Require(character["LookID"].Items.Count == parts, $"it needs an entry for each of the {parts} parts");
        if (content["Equipment"].Find(character["WeaponID"]) is { } gun)
            RequireAttachment(top, gun["WpnType"], gun["Icon"]);
    }

    private void CheckMonster(Row monster)
    {
        var name = monster["PrefabName"];
        if (Resources.Load<SkeletonData>(SkeletonData.Folder + name) is not { } rig)
        {
            name.Require(false, $"there is no rig \"{name}\"");
            return;
        }

        CheckClips(monster, firstAddedByCode: CHAR_ACTION_STATE.WEAPON_ATTACK_READY, rig);
        if (monster["DefaultSkin"].IsSet)
            RequireSkin(rig, monster["DefaultSkin"]);
        if (monster["AtkLoopTime"].Number > 0)
        {
            RequireClip(rig, monster["AtkLoopTime"], "attack_ready");
            RequireClip(rig, monster["AtkLoopTime"], "attack_loop");
        }
    }

    private void CheckClips(Row owner, CHAR_ACTION_STATE firstAddedByCode, SkeletonData body, SkeletonData? legs = null)
    {
        if (ClipsOf(content, owner, firstAddedByCode) is not { } clips)
            return;

        foreach (var (state, clip) in clips.Index())
        {
            RequireClip(body, clip, clip.Text);
            if (legs is not null && IsLegState(state))
                RequireClip(legs, clip, clip.Text);
        }
    }
}
