namespace Brackwen.Engine;

/// <summary>A component that works once a frame while it is enabled, also while game time stands still.</summary>
public interface IEveryFrame
{
    void OnFrame();
}
