namespace Brackwen;

/// <summary>
/// The living monsters whose x lies in an interval, for a foreach that allocates nothing. Its body may hurt and kill them,
/// and search again: a monster leaves the list only at the end of its death clip.
/// </summary>
public struct LivingMonsters(List<Monster> monsters, float minX, float maxX)
{
    private int index = -1;

    public readonly Monster Current => monsters[index];

    public readonly LivingMonsters GetEnumerator() => this;

    public bool MoveNext()
    {
        while (++index < monsters.Count)
        {
            float x = Current.X;
            if (x >= minX && x <= maxX && Current.IsAlive)
                return true;
        }

        return false;
    }

    public readonly List<Monster> ToList()
    {
        List<Monster> living = [];
        foreach (var monster in this)
            living.Add(monster);
        return living;
    }

    /// <summary>The nearest one on one side of a point; of two at one place, the one with the lower spawn number.</summary>
    /// <param name="side">+1 for smaller x, -1 for larger x.</param>
    public readonly Monster? NearestTo(float x, int side)
    {
        Monster? nearest = null;
        float least = float.PositiveInfinity;
        foreach (var monster in this)
        {
            float distance = (x - monster.X) * side;
            if (distance > 0 && (distance < least || (distance == least && monster.CreateIdx < nearest!.CreateIdx)))
                (nearest, least) = (monster, distance);
        }

        return nearest;
    }
}
