namespace Brackwen.Engine;

/// <summary>The turn of tweens, particles and following cameras: after the skeletons.</summary>
public interface IMotion
{
    void Advance();
}
