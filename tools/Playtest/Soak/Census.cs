namespace Brackwen.Playtest;

/// <summary>What is alive in a lobby that has come to rest.</summary>
/// <param name="Objects">Without the projectiles, whose pools outlive the scenes.</param>
/// <param name="Bytes">Managed memory after a full collection.</param>
public readonly record struct Census(int Objects, int Routines, int Projectiles, int Voices, long Bytes)
{
    public static Census Take(HeadlessGame game)
    {
        var pools = ProjectileManager.Inst.SceneObject;
        return new Census(
            Scenes.AllObjects().Count() - pools.SelfAndDescendants().Count(),
            App.RoutineCount,
            pools.Transform.Children.Count,
            game.Audio.Voices.Count,
            GC.GetTotalMemory(forceFullCollection: true));
    }
}
