namespace Brackwen.Playtest;

/// <summary>
/// The battlefield as the screen shows it at one moment: the player's only window on the fight. It holds nothing that lies
/// outside the picture, and no number from a table.
/// </summary>
internal sealed class Glance
{
    // A figure shows before its middle has entered the picture.
    private const float FigureHalfWidth = 0.4f;
    private const float HugeHeight = 3;

    private readonly bool signOnLeft;
    private readonly bool signOnRight;

    public Glance(SceneObject hud)
    {
        var battle = BattleScene.Inst;
        float left = battle.BattleCam.ScreenToWorld(Vector2.Zero).X - FigureHalfWidth;
        float right = battle.BattleCam.ScreenToWorld(Screen.Size).X + FigureHalfWidth;

        GunnerX = battle.Pc.X;
        GunnerSide = -battle.Pc.Facing;
        signOnLeft = hud.Shown("ZombieAlamLeft") is not null;
        signOnRight = hud.Shown("ZombieAlamRight") is not null;
        if (battle.SaveNPC.SceneObject.IsActive)
            WaitingAllyX = battle.SaveNPC.X;

        foreach (var figure in battle.MonSpawnMgr.ActiveMonsterList)
        {
            string? clip = figure.SceneObject.Require<Skeleton>().Track.Clip?.Name;
            if (figure.X >= left && figure.X <= right && clip != "die")
                Monsters.Add(new SeenMonster(figure.X, HeightOf(figure.Transform) > HugeHeight, clip == "attack"));
        }

        foreach (var effect in EffectManager.Inst.Transform.Children)
        {
            if (effect.SceneObject is not { IsActive: true, Name: Effects.Warning })
                continue;
            var marker = ExtentOf(effect);
            if (marker.Right >= left && marker.Left <= right)
                Markers.Add(marker);
        }
    }

    /// <summary>How full the bar over the gunner's head is, from 0 to 1.</summary>
    public static float Health => BattleScene.Inst.Pc.HpPanel?.SceneObject.Shown("Image_Monster_Hp")?.Transform.LocalScale.X ?? 1;

    public double Moment { get; } = Time.RealTime;

    public float GunnerX { get; }

    /// <summary>Where the gunner looks. Like every side of the player's, it is -1 for left and +1 for right.</summary>
    public int GunnerSide { get; }

    public float? WaitingAllyX { get; }

    public List<SeenMonster> Monsters { get; } = [];

    public List<SeenMarker> Markers { get; } = [];

    /// <summary>Whether the sign at that edge of the screen warns of monsters to come.</summary>
    public bool HasSign(int side) => side < 0 ? signOnLeft : signOnRight;

    /// <summary>How far it is from a place to the first monster on one side; infinite when none shows.</summary>
    public float Gap(float x, int side)
    {
        float gap = float.PositiveInfinity;
        foreach (var monster in Monsters)
        {
            if ((monster.X - x) * side > 0)
                gap = Math.Min(gap, Math.Abs(monster.X - x));
        }

        return gap;
    }

    // A spot reaches one unit to each side of its origin, and a lane one unit to the left.
    private static SeenMarker ExtentOf(Transform marker)
    {
        var lane = marker.SceneObject.Shown("Lane")?.Transform;
        var toWorld = (lane ?? marker).ToWorld;
        float from = Vector2.Transform(-Vector2.UnitX, toWorld).X;
        float to = Vector2.Transform(lane is null ? Vector2.UnitX : Vector2.Zero, toWorld).X;
        return new SeenMarker(Math.Min(from, to), Math.Max(from, to));
    }

    private static float HeightOf(Transform figure) =>
        UtilFunction.FindTransform("eff_head", figure)!.Position.Y - figure.Position.Y;
}
