namespace Brackwen;

/// <summary>The player's guns. They unlock in the order of their keys, as rewarded videos are watched.</summary>
public static class Armory
{
    public static CCharacter DefaultCharacter => Sheet.TBL.Character[(int)Sheet.Const(Consts.DefaultCharacter)];

    /// <summary>The equipped gun. If older tables lack it, their last gun stands in and the record keeps its own.</summary>
    public static CEquipment Current
    {
        get
        {
            var guns = Sheet.TBL.Equipment;
            int equipped = UserData.Inst.equipId;
            if (guns.TryGetValue(equipped, out var gun))
                return gun;

            int standIn = DefaultCharacter.WeaponID;
            while (standIn < equipped && guns.ContainsKey(standIn + 1))
                standIn++;
            return guns[standIn];
        }
    }

    /// <summary>Null once the last gun is taken.</summary>
    public static CEquipment? Next => Sheet.TBL.Equipment.TryGetValue(UserData.Inst.equipId + 1, out var row) ? row : null;

    public static bool CanTakeNext => UserData.Inst.watchAdCnt >= Next?.NeedADCount;

    /// <summary>The videos watched and the videos needed, both counted from the equipped gun.</summary>
    public static (int Watched, int Needed) VideosTowards(CEquipment next) =>
        (UserData.Inst.watchAdCnt - Current.NeedADCount, next.NeedADCount - Current.NeedADCount);

    /// <summary>From 0 to 1, and 1 exactly when the gun's count is reached.</summary>
    public static float ProgressTowards(CEquipment next)
    {
        var (watched, needed) = VideosTowards(next);
        if (watched >= needed)
            return 1;

        return watched > 0 ? (float)watched / needed : 0;
    }
}
