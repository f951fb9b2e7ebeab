namespace Brackwen;

/// <summary>
/// The battle's constants, in world units and seconds. A pair holds the left value in X and the right one in Y.
/// </summary>
public static class GameInfo
{
    public const float CHARACTER_Y_POS = -2;
    public const float CHARACTER_Z_POS = -0.1f;
    public const float ATTACK_RANGE = 9;
    public const float FRIEND_SPAWN_XPOS = 5;
    public const float REVIVE_STUNTIME = 1;

    public static readonly Vector2 PC_MOVE_LIMIT = new(-25, 25);
    public static readonly Vector2 MONSTER_MOVE_LIMIT = new(-27, 27);

    /// <summary>Offsets from the gunner.</summary>
    public static readonly Vector2 MONSTER_SPAWN_XPOS = new(-9, 9);

    /// <summary>The first and the second ally's offset from the gunner.</summary>
    public static readonly IReadOnlyList<float> NPC_OFFSET = [-1.1f, 1.16f];

    static GameInfo() => App.Stopped += () => (BATTLE_SPEED, tempRewardGold) = (1, 0);

    /// <summary>The game time scale while nothing is paused.</summary>
    public static float BATTLE_SPEED { get; set; } = 1;

    /// <summary>Gold already paid that the lobby has yet to announce.</summary>
    public static int tempRewardGold { get; set; }

    public static void AddGoldToAnnounce(int gold) => tempRewardGold = int.CreateSaturating((long)tempRewardGold + gold);
}
