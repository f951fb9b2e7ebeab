namespace Brackwen;

// A side is +1 for smaller x and -1 for larger x, like a facing; 0 stands for the side that the shooter faces.
public partial class PC
{
    private static MonsterSpawnManager Spawner => BattleScene.Inst.MonSpawnMgr;

    /// <summary>The first of <see cref="FindTargets"/>, found without a list: it is asked for in every frame.</summary>
    public override Character? FindTarget(int dir) => FindNearest(dir, GameInfo.ATTACK_RANGE);

    public Monster? FindNearest(int dir, float range) => Spawner.Living(X, range).NearestTo(X, SideOf(dir));

    /// <summary>The living monsters on one side, nearest first; null when there is none.</summary>
    public List<Character>? FindTargets(int dir, bool ignoreAttackRange)
    {
        List<Character>? targets = null;
        float x = X;
        foreach (var monster in Spawner.Living(x, ignoreAttackRange ? float.PositiveInfinity : GameInfo.ATTACK_RANGE))
        {
            if ((x - monster.X) * SideOf(dir) > 0)
            {
                targets ??= [];
                targets.Add(monster);
            }
        }

        return targets is null ? null : SortMonsterByDist(targets, isClose: true, dir);
    }

    /// <summary>Sorts the list in place: nearest first when <paramref name="isClose"/>, else farthest first.</summary>
    public virtual List<Character> SortMonsterByDist(List<Character> monlist, bool isClose, int dir)
    {
        // In either direction, of two monsters at one x the one with the lower spawn number comes first.
        bool isOnRight = SideOf(dir) < 0;
        bool byRisingX = isClose == isOnRight;
        if (byRisingX)
            monlist.Sort(static (a, b) => (a.X, a.CreateIdx).CompareTo((b.X, b.CreateIdx)));
        else
            monlist.Sort(static (a, b) => (b.X, a.CreateIdx).CompareTo((a.X, b.CreateIdx)));
        return monlist;
    }

    /// <summary>The living monsters whose x lies between two offsets from a point, in spawn order.</summary>
    public LivingMonsters FindTargetsByWeaponRange(Vector3 position, float rangeMin, float rangeMax) =>
        new(Spawner.ActiveMonsterList, position.X + rangeMin, position.X + rangeMax);

    /// <summary>The living monsters in range on either side, in spawn order.</summary>
    public List<Character> FindTargetsBothSide()
    {
        List<Character> targets = [];
        foreach (var monster in Spawner.Living(X, GameInfo.ATTACK_RANGE))
        {
            if (monster.X != X)
                targets.Add(monster);
        }

        return targets;
    }

    public bool IsEqualTargetDir(Character m) => m.Transform.LocalScale.X * Transform.LocalScale.X > 0;

    public bool IsTargetLeftSide(Character m) => m.X < X;

    private LivingMonsters MonstersAround(Vector3 position, float range) => FindTargetsByWeaponRange(position, -range, range);

    private int SideOf(int dir) => dir == 0 ? Facing : Math.Sign(dir);
}
