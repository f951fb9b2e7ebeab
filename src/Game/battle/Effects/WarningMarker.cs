namespace Brackwen;

/// <summary>The warning on the ground: a spot where a missile comes down, or the lane along which it flies.</summary>
/// <param name="lane">Runs one unit to the left of its origin.</param>
public sealed class WarningMarker(SceneObject spot, SceneObject lane) : Component
{
    /// <summary>Shows the lane between two world x in place of the spot, until the marker is hidden.</summary>
    public void ShowLane(float fromX, float toX)
    {
        lane.Transform.Position = lane.Transform.Position with { X = fromX };
        lane.Transform.SetScaleX((fromX - toX) / Transform.LocalScale.X);
        Choose(isLane: true);
    }

    protected override void OnEnabled() => Choose(isLane: false);

    private void Choose(bool isLane)
    {
        spot.SetActive(!isLane);
        lane.SetActive(isLane);
    }
}
