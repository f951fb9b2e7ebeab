namespace Brackwen.Playtest;

/// <summary>
/// A real battle that never lets up: the gunner cannot fall, and the same number of living monsters is always in the picture.
/// One of them is let die every second, so deaths, coins and spawns are part of the load.
/// </summary>
public sealed class StagedFight
{
    public const int HeavyCrowd = 30;

    private const float Toughness = 1e6f;
    private const float SecondsPerDeath = 1;

    // Coins lie until a wave ends, and this one never does.
    private const int DeathsPerWave = 15;

    // From the middle of the picture, in world units. Its edge is at 8.9.
    private const float NearestPlace = 2;
    private const float FarthestPlace = 8;

    private readonly int crowd;
    private readonly int[] kinds;
    private int spawns;
    private int deaths;
    private double nextDeath;

    private StagedFight(int chapter, int crowd, bool isEquipped)
    {
        this.crowd = crowd;
        kinds = [.. FiguresOf(STAGE_GROUP.NORMAL)];
        SaveRun(chapter, isEquipped);
        Scenes.Load(SceneNames.Battle);
    }

    /// <summary>The living monsters in the picture.</summary>
    public static int MonstersInView => Spawner.ActiveMonsterList.Count(monster => monster.IsAlive && IsInView(monster));

    private static BattleScene Battle => BattleScene.Inst;

    private static MonsterSpawnManager Spawner => Battle.MonSpawnMgr;

    private static float Middle => Battle.BattleCam.Transform.Position.X;

    /// <summary>
    /// Asks for the battle scene with two allies and every skill at its highest level. Needs the title to have run.
    /// </summary>
    public static StagedFight Heavy(int chapter) => new(chapter, HeavyCrowd, isEquipped: true);

    /// <summary>The same with the first gun and nothing else.</summary>
    public static StagedFight Plain(int chapter, int crowd) => new(chapter, crowd, isEquipped: false);

    /// <summary>Call before every frame, from the battle's second on.</summary>
    public void Sustain()
    {
        if (Battle.Pc.Hp < Toughness / 2)
        {
            Battle.Pc.MaxHp = Toughness;
            Battle.Pc.ResetHp(Toughness);
        }

        Monster? oldest = null;
        int living = 0;
        foreach (var monster in Spawner.Living(0, float.PositiveInfinity))
        {
            oldest ??= monster;
            living++;
            if (monster.Hp < Toughness / 2)
                monster.Hp = monster.MaxHp = Toughness;
            if (!IsInView(monster))
                monster.Transform.SetX(NextPlace());
        }

        if (oldest is not null && Time.Now >= nextDeath)
        {
            Kill(oldest);
            living--;
        }

        for (; living < crowd; living++)
            Spawn();
    }

    private static bool IsInView(Monster monster) => Math.Abs(monster.X - Middle) <= FarthestPlace + 0.5f;

    /// <summary>Everybody who appears on such a stage in any chapter.</summary>
    private static IEnumerable<int> FiguresOf(STAGE_GROUP group) => Sheet.TBL.StageType.Values
        .Where(wave => Sheet.TBL.Stage.Values.Any(stage => stage.StageGroup == (int)group && stage.StageType == wave.StageType))
        .SelectMany(wave => wave.MobID)
        .Where(id => id != 0)
        .Distinct();

    private static void SaveRun(int chapter, bool isEquipped)
    {
        var save = UserData.Inst;
        save.ResetStageInfo();
        save.IsBattle = true;
        save.SelectMapIdx = chapter;
        save.lastMapIdx = Sheet.TBL.Map.Count;
        save.CurHp = 1;
        save.FillWavePools(chapter);
        if (!isEquipped)
            return;

        // The gun and the allies that fire fastest.
        save.equipId = Sheet.TBL.Equipment.Values.MaxBy(gun => gun.AtkSPD).Index;
        save.SaveNpcIds.AddRange(FiguresOf(STAGE_GROUP.SHELTER).OrderBy(FireDelayOf).Take(GameInfo.NPC_OFFSET.Count));
        foreach (var skill in Sheet.TBL.Skill.Values)
            save.LearnSkills[skill.Index] = skill.Level;

        static float FireDelayOf(int ally) => Sheet.TBL.Equipment[Sheet.TBL.Character[ally].WeaponID].FireDelay;
    }

    private void Kill(Monster monster)
    {
        nextDeath = Time.Now + SecondsPerDeath;
        monster.Hp = 1;
        monster.OnDamaged(Battle.Pc, DAMAGE_TYPE.NORMAL, Battle.Pc.AttackPower, 1, 1);
        if (++deaths % DeathsPerWave == 0)
            Battle.ReleaseAllGoldEffect();
    }

    private void Spawn()
    {
        var monster = Spawner.CreateMonster(kinds[spawns++ % kinds.Length], 0, Rng.Range(-0.3f, 0.3f));
        monster.Hp = monster.MaxHp = Toughness;
        monster.Transform.SetX(NextPlace());
        monster.Transform.FaceLeft(monster.X > Battle.Pc.X);
    }

    private static float NextPlace() =>
        Middle + (Rng.Value < 0.5f ? -1 : 1) * Rng.Range(NearestPlace, FarthestPlace);
}
