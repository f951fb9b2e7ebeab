namespace Brackwen.Engine;

/// <summary>A component that works once for every <see cref="Time.FixedStep"/> of game time.</summary>
public interface IFixedStep
{
    void OnFixedStep();
}
