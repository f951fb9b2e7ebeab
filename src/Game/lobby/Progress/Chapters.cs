namespace Brackwen;

/// <summary>Older tables may have fewer chapters than the player has unlocked. The record keeps them unlocked.</summary>
public static class Chapters
{
    /// <summary>The highest unlocked chapter that the loaded tables have.</summary>
    public static CMap Newest => Sheet.TBL.Map[NearestInTables(UserData.Inst.lastMapIdx)];

    /// <summary>Makes sure that the selected chapter can be played. Does not save.</summary>
    public static void FitSelection() => UserData.Inst.SelectMapIdx = NearestInTables(UserData.Inst.SelectMapIdx);

    private static int NearestInTables(int mapId) => Math.Clamp(mapId, 1, Sheet.TBL.Map.Count);
}
