namespace Brackwen;

/// <summary>The base of the game's components. The engine's component already holds its object and transform at hand.</summary>
public abstract class BaseMono : Component
{
    /// <summary>An override calls this first.</summary>
    protected override void OnDestroy() => StopAllRoutines();
}
