namespace Brackwen;

/// <summary>Names what is about to be needed, so that the host can load it while the player looks at something else.</summary>
public static class Foresight
{
    private const string Rigs = SkeletonData.Folder;

    public static void Title() => Pictures("Atlas/BG/Title", "Atlas/BG/Common", Rigs + "Gunner", Rigs + "Legs");

    /// <summary>What the first frame of any battle shows. Needs no tables.</summary>
    public static void AnyBattle()
    {
        Pictures(Atlases.SkillIcon, "Atlas/Effect", "Atlas/Projectile");
        Resources.Foresee<SkeletonData>(Rigs + "Ally");
    }

    /// <summary>The battle in the selected chapter.</summary>
    public static void NextBattle()
    {
        if (Sheet.TBL.Map.TryGetValue(UserData.Inst.SelectMapIdx, out var map))
            Pictures("Atlas/BG/" + map.StagePrefab);
        AnyBattle();
        SoundManager.Foresee(Sounds.BattleMusic);
        foreach (var monster in Sheet.TBL.Monster.Values)
            Resources.Foresee<SkeletonData>(Rigs + monster.PrefabName);
    }

    /// <summary>The allies and the monsters that a chapter's waves bring.</summary>
    public static void Waves(IEnumerable<CStageType> waves)
    {
        foreach (int id in waves.SelectMany(wave => wave.MobID).Where(id => id != 0).Distinct())
            Pictures(Rigs + (Sheet.TBL.Monster.TryGetValue(id, out var monster) ? monster.PrefabName : "Ally"));
    }

    private static void Pictures(params ReadOnlySpan<string> atlases)
    {
        foreach (string atlas in atlases)
            Resources.Foresee<SpriteAtlas>(atlas);
    }
}
