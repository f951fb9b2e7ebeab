namespace Brackwen.Engine;

/// <summary>A component that works when everything has moved, the cameras too.</summary>
public interface ILateFrame
{
    void OnLateFrame();
}
