namespace Brackwen.Engine;

/// <summary>A component that hears when the game goes to the background (true) and returns (false).</summary>
public interface IBackgroundListener
{
    void OnBackground(bool isInBackground);
}
