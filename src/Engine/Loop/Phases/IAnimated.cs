namespace Brackwen.Engine;

/// <summary>The skeletons' turn: after the game's callbacks and routines.</summary>
public interface IAnimated
{
    void Animate();
}
