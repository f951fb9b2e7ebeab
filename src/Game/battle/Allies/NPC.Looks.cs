/*
 * Dresses an ally's skeletons from table rows. Dress loads the Character row, fills PartIds from
 * it and has AssembleCharacterParts set or clear the slots of each part. HoldWeapon comes after
 * Dress, because it reads the weapon from CharInfo.
 */
namespace Brackwen;

public sealed partial class NPC
{
    private static readonly string[] WeaponSlots = ["Pistol", "MG", "SR", "SG", "SP"];

    public void AssembleCharacterParts()
    {
        foreach (var (part, lookId) in PartIds)
        {
            if (lookId != 0)
            {
                Wear(Sheet.TBL.BeautyItem[lookId]);
                continue;
            }

            foreach (string slot in SlotsLeftEmptyWithout(part))
                Body.Upper.Anim.SetAttachment(slot, null);
        }
    }

    /// <summary>
    /// Parts that map to no slots here keep whatever attachment they have when their look is 0.
    /// </summary>
    private static string[] SlotsLeftEmptyWithout(CHAR_PART part) => part switch
    {
        CHAR_PART.HEAD => ["head", "head_hair"],
        CHAR_PART.FACE => ["face", "face_eye"],
        CHAR_PART.ITEM => ["item", "item_back"],
        _ => [],
    };

    /// <summary>Takes on the identity and the looks of a Character row.</summary>
    private void Dress(int idx)
    {
        Idx = idx;
        Type = CHARACTER_TYPE.NPC;
        // Must precede any call of NPCAnimController.InitAnimList, which reads AniID from this
        // row.
        CharInfo = Sheet.TBL.Character[idx];
        PartIds.Clear();
        foreach (var (index, lookId) in CharInfo.LookID.Index())
            PartIds[CHAR_PART.HEAD + index] = lookId;
        InitControllers<NPCActionController, NPCAnimController>();
        AssembleCharacterParts();
    }

    private void Wear(CBeautyItem look)
    {
        // Zip stops at the shorter list, so a slot without a matching attachment name is left
        // alone.
        foreach (var (slot, attachment) in look.SlotName.Zip(look.AttachmentName))
        {
            if (string.IsNullOrEmpty(slot))
                continue;

            var half = slot.Contains("leg") || slot.Contains("shoe") ? Body.Lower : Body.Upper;
            half.Anim.SetAttachment(slot, attachment);
        }
    }

    private void HoldWeapon()
    {
        // Weapon types use different slots, so without this a former weapon of another type would
        // stay visible.
        EmptyWeaponSlots();
        EquipInfo = Sheet.TBL.Equipment[CharInfo.WeaponID];
        Body.Upper.Anim.SetAttachment(EquipInfo.WpnType!, EquipInfo.Icon);
    }

    private void EmptyWeaponSlots()
    {
        foreach (string slot in WeaponSlots)
            Body.Upper.Anim.SetAttachment(slot, null);
    }
}
